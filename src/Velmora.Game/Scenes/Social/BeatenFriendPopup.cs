/*
 * Builds the popup that sets the player and a beaten friend side by side, or nothing when no
 * social network is available. Contender makes each side and returns its picture, name and score
 * as one tuple, which Build spreads over the popup's fields. The texts start empty, so the popup
 * needs those references before it can show anyone.
 */
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Startup;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Scenes.Social;

/// <summary>The player, crowned, beside the friend whose score they beat.</summary>
static class BeatenFriendPopup
{
    public static void Build(SceneObject canvas)
    {
        if (!SocialNetwork.IsAvailable) return;

        canvas.Popup<LcFBShare>("You beat a friend!", (450, 560), (panel, popup) =>
        {
            var window = TitlePopups.Window(panel, (0, 62), (366, 310));
            window.TurningRays((-80, 20), 400);
            (popup.MyProfilepic, popup.myName, popup.MyscoreTxt) = Contender(window.Group("Player", (-80, 12)), 130);
            (popup.FrndProfilepic, popup.beatedName, popup.FrndScoreText) = Contender(window.Group("Friend", (92, -14)), 96);
            // Shares the player's x of -80. The 130-unit portrait centred on 12 ends at 77, so a
            // crown centred on 102 overlaps its top edge.
            window.Picture(Art.Rewards.Crown, (-80, 102), 80);
            panel.Label("Let them know who is on top!", (0, -122), 24, TextStyle.Body, width: 360);
            panel.ShareButton((0, -190), menu => menu.ShareOnBeat());
            panel.CloseButton(popup.Close);
        });
    }

    static (FBProfile Picture, Text Name, Text Score) Contender(SceneObject place, float size) => (
        place.Portrait(0, size),
        place.Label("", (0, -size / 2 - 20), 25, width: 140),
        place.Label("", (0, -size / 2 - 52), 29, TextStyle.Reward, width: 140));
}
