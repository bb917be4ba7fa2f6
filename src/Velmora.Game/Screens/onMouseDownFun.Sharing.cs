/*
 * Binds the sharing buttons to FBMainMenu, giving each channel the same text with a link of its
 * own, and supplies HideScoreSlider to the map and end-page handlers.
 */
using Velmora.Game.Social;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Screens;

// The buttons that tell others of the game.
public sealed partial class onMouseDownFun
{
    const string ShareText = "Velmora - Yummy, Delicious, Fun and Challenging. Play Here :";

    static IEnumerable<ButtonRow> SharingRows() =>
    [
        new("Twitter", () => FBMainMenu.TwitterShare(ShareText, ShortLink("tw/"))),
        new("Messanger", () => FBMainMenu.FBMessangerShare(ShareText, ShortLink("fm"))),
        new("Whatsup", () => FBMainMenu.WhatsappShare(ShareText, ShortLink("wa"))),
        new("FBShare", NoAction),
        new("FBLikeNew", LikePage),
        new("FBpopup_close", () => LcFBShare.Existing?.Close()) { ActsOnce = true },
    ];

    /// <summary>
    /// The channel is appended as it stands, so "tw/" keeps its slash while "wa" ends without one.
    /// </summary>
    static string ShortLink(string channel) => $"{BuildSettings.Current.ShortLinkAddress}/brisquel/{channel}";

    static void LikePage()
    {
        FBMainMenu.LikeONFB();
        InitializeParseUser.storeAnlyticsData("Like");
    }

    /// <summary>
    /// Does nothing when the slider has no instance.
    /// </summary>
    static void HideScoreSlider() => SliderControlHorizontal.mee?.HideMe();
}
