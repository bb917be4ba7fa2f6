/*
 * Adds the social controls to the canvas map: the side bar's slot and the inbox, the strip under
 * the level-start popup, and the settings drawer's page. Nearly all of them hang under a ByLogin
 * pair, whose LoginSwitch picks the group to show, so nothing here tests the login state. Build
 * and LevelStart do nothing when no network is available.
 */
using Velmora.Game.Frontend;
using Velmora.Game.Scenes.Map;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Startup;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Scenes.Social;

/// <summary>What the canvas map shows of the social network.</summary>
static class MapSocial
{
    const int SideSlot = 4;

    public static void Build(SceneObject hud, SideBar side)
    {
        if (!SocialNetwork.IsAvailable) return;

        var (loggedIn, loggedOut) = side.Slot(SideSlot).ByLogin();
        Friends(loggedIn.Pressable("Friends", 0, 76, () => FBMainMenu.Instance.OpenPopup()));
        // Passes no click handler, because Connect below attaches one once the FBLoginButton
        // exists.
        Connect(loggedOut.Pressable("Connect", 0, 76, null));
        hud.Group("Inbox", (Screen.Right - 56, Screen.Top - 138)).ByLogin().In.RequestsButton(0);
    }

    /// <summary>Under the level-start popup: the way to log in, or else to ask for lives.</summary>
    public static void LevelStart(SceneObject panel, TargetPopup popup)
    {
        if (!SocialNetwork.IsAvailable) return;

        popup.FBStrip.ByLogin().In.GetLivesButton(0);
        // Lies under the panel at the strip's position, not inside the strip, so the popup can
        // hold it apart from FBStrip. Its own ByLogin still limits the button to players who are
        // logged out.
        popup.FBLoginButton = panel.Group("Login", popup.FBStrip.LocalPosition.XY());
        popup.FBLoginButton.ByLogin().Out.ConnectButton(0, stays: true);
    }

    /// <summary>The settings drawer's page of the network.</summary>
    public static SceneObject SettingsPage(SceneObject page)
    {
        var window = TitlePopups.Window(page, (0, 176), (252, 210));
        window.TurningRays(0, 340);
        window.PlayerPortrait(0, 140, standIn: window.Picture(Art.Cast.GirlFace, size: 160).Owner);
        page.ConnectButton((0, 16), stays: true);

        var (loggedIn, loggedOut) = page.Group("Actions").ByLogin();
        loggedOut.Paragraph("Connect to send your friends lives, and to get lives from them.", (0, -86), (236, 110), 22);
        loggedOut.Picture(Art.Rewards.HeartBig, (0, -220), 140);
        Action(loggedIn, 0, "Invite", Art.Icons.Invite, menu => menu.OpenInvitations());
        Action(loggedIn, 1, "Share", Art.Icons.Share, menu => menu.InviteShare());
        // Comes last, so leaving it out without a page opens no gap between the other rows.
        if (FBMainMenu.HasPage) Action(loggedIn, 2, "Like", Art.Icons.Like, Like);
        return page;
    }

    static void Friends(Button button) => button.Face!.Medallion("Friends", ButtonStyle.Neutral, Art.Icons.Friends);

    /// <summary>
    /// Fills an FBLoginButton as SocialControls does, but with a round medallion for a label in
    /// place of a capsule. The component must exist before its AfterClick can be joined to the
    /// button.
    /// </summary>
    static void Connect(Button button)
    {
        var connect = button.Owner.Add(new FBLoginButton
        {
            Action = () => FBMainMenu.Instance.LoginEventHandler(),
            LoginStatusText = button.Face!.Medallion("Connect", ButtonStyle.Neutral, Art.Icons.Friends),
            EarnCoinsText = button.Face!.CoinBadge((24, 24)),
            ShouldBeActive = true,
        });
        button.Clicked += connect.AfterClick;
    }

    /// <summary>
    /// Rows step down by 78: 0, 1 and 2 land at -84, -162 and -240, which leaves 16 units between
    /// buttons 62 high. The menu instance is looked up at the press, not while the page is built.
    /// </summary>
    static void Action(SceneObject parent, int row, string text, Sprite icon, Action<FBMainMenu> act) =>
        parent.Button(text, ButtonStyle.Go, (0, -84 - row * 78), () => act(FBMainMenu.Instance), 240, 62, icon);

    static void Like(FBMainMenu menu)
    {
        menu.Like(BuildSettings.Current.SocialPageId);
        FBMainMenu.LikeONFB();
    }
}
