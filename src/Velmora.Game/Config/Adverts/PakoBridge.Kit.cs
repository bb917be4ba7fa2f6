using Velmora.Game.Config.Native;
using Velmora.Game.Config.PromotionKit;

namespace Velmora.Game.Config.Adverts;

// The promotion kit's screens and links.
public sealed partial class PakoBridge
{
    /// <summary>Shows the in-house full-screen advert.</summary>
    public static void ShowBigAd() => PakoUI.instance?.ShowBigAd();

    public static bool IsBigAdVisible() => PakoUI.instance?.IsBigAdActive() ?? false;

    public static void ShowExitAds() => PakoUI.instance?.ShowExitAd();

    public static void HideExitAds() => PakoUI.instance?.ButtonCloseExitPic();

    public static void ShowMoreGames() => PakoUI.instance?.ShowMoreGames();

    public static void ToastMessage(string msg) => PakoUI.instance?.ShowToastMsg(msg);

    /// <summary>Opens the game's page in the store to be rated. False, and the player told, when it did not open.</summary>
    public static bool Rate() => Links.Open(Links.ToStore(gameConfigs.gamePackageID));

    public static void ButtonYouTubeSubscribe() => Links.Open($"{BuildSettings.Current.ChannelAddress}?sub_confirmation=1");
}
