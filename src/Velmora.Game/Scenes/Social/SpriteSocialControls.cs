using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Startup;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Scenes.Social;

/// <summary>
/// The camera-drawn social controls of the sprite screens, placed in world units. Without a network in the settings, each
/// builds nothing and returns null.
/// </summary>
static class SpriteSocialControls
{
    const float WorldPerCanvasUnit = Canvas.PixelsPerUnit / Sprite.PixelsPerUnit;

    extension(SceneObject parent)
    {
        /// <summary>10 by 2.6 units at scale 1.</summary>
        public SceneObject? SpriteConnectButton(Pair at, float scale = 1, bool staysWhenLoggedIn = false) =>
            parent.InWorld("ConnectButton", at, scale, units => Connect(units, 0, staysWhenLoggedIn));

        /// <summary>Logs in, and then opens the friends popup. 3 units wide at scale 1.</summary>
        public SceneObject? SpriteFriendsButton(Pair at, float scale = 1) => parent.InWorld("FriendsButton", at, scale, units =>
        {
            var target = units.Target("Friends", 0, 76);
            target.Medallion("Friends", ButtonStyle.Neutral, Art.Icons.Friends);
            target.Add<PressFeedback>();
            target.Add(new FBLoginButton
            {
                Action = () => FBMainMenu.Instance.GetLives(),
                EarnCoinsText = target.CoinBadge(26),
                ShouldBeActive = true,
            });
        });

        /// <summary>There only while logged in. 3 units wide at scale 1.</summary>
        public SceneObject? SpriteRequestsButton(Pair at, float scale = 1) =>
            parent.InWorld("RequestsButton", at, scale, units => units.ByLogin().In.RequestsButton(0));

        /// <summary>The offer to log in, which begins inactive. It closes itself once the player has.</summary>
        public SceneObject? SpriteSocialPopup(Action close) => parent.InWorld("FBpopup", 0, 1, panel =>
        {
            panel.Tint(0.6f);
            panel.Framed("Friends", (440, 520));
            var window = TitlePopups.Window(panel, (0, 70), (356, 250));
            window.TurningRays((70, 0), 340);
            window.Picture(Art.Rewards.HeartBig, (82, -6), 140);
            window.Picture(Art.Cast.GirlHappy, (-82, -4), 230);
            panel.Paragraph("Play with your friends, and send each other lives!", (0, -98), (350, 64), 24);
            Connect(panel, (0, -178), stays: true);
            panel.CloseButton(close);
            panel.Add(new LoginOffer { Accepted = close });
        })?.Hidden();

        /// <summary>An object in the world whose parts are laid out in canvas units.</summary>
        SceneObject? InWorld(string name, Pair at, float scale, Action<SceneObject> fill)
        {
            if (!SocialNetwork.IsAvailable) return null;

            var holder = parent.Group(name, at, scale);
            var units = holder.Group("Units", scale: WorldPerCanvasUnit);
            units.Add<Canvas>();
            fill(units);
            return holder;
        }
    }

    static void Connect(SceneObject units, Pair at, bool stays)
    {
        Pair size = (240, 62);
        var target = units.Target("Connect", at, size);
        target.Add<PressFeedback>();
        target.Add(new FBLoginButton
        {
            Action = () => FBMainMenu.Instance.LoginEventHandler(),
            LoginStatusText = target.Capsule("Connect", ButtonStyle.Neutral, Art.Icons.Friends, size),
            EarnCoinsText = target.CoinBadge((108, 23)),
            ShouldBeActive = stays,
        });
    }
}
