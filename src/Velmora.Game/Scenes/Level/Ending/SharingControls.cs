using Velmora.Game.Scenes.Social;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;

namespace Velmora.Game.Scenes.Level.Ending;

/// <summary>The sprite end pages' ways to other people. Each is built only if the settings name the service behind it.</summary>
static class SharingControls
{
    const float ButtonSize = 54;

    /// <summary>Canvas units to a world unit, in which the camera-drawn connect button is measured.</summary>
    const float WorldUnit = Sprite.PixelsPerUnit / Canvas.PixelsPerUnit;

    static readonly ImmutableArray<(string Row, Sprite Icon, ButtonStyle Style)> Messengers =
    [
        ("Twitter", Art.Icons.Share, ButtonStyle.Reward),
        ("Messanger", Art.Icons.Mail, ButtonStyle.Accent),
        ("Whatsup", Art.Icons.Chat, ButtonStyle.Go),
    ];

    public static void Connect(SceneObject art) => art.SpriteConnectButton(0, scale: 0.9f * WorldUnit);

    public static void Like(SceneObject art)
    {
        if (FBMainMenu.HasPage)
            art.RoundButton(Art.Icons.Like, ButtonStyle.Neutral, (56, -16), null, ButtonSize).Dispatched("FBLikeNew");
    }

    /// <summary>The share buttons, to the right of the connect button.</summary>
    public static void Share(SceneObject art)
    {
        if (SocialNetwork.IsAvailable)
        {
            art.RoundButton(Art.Icons.Friends, ButtonStyle.Neutral, Place(3), null, ButtonSize).Dispatched("FBShare")
                .Add(new Button { Clicked = () => FBMainMenu.Instance.ShareLevelComplete() });
        }

        if (BuildSettings.Current.ShortLinkAddress is "") return;
        foreach (var (index, (row, icon, style)) in Messengers.Index())
            art.RoundButton(icon, style, Place(index), null, ButtonSize).Dispatched(row);

        static Pair Place(int index) => (32 + index * (ButtonSize + 6), 0);
    }
}
