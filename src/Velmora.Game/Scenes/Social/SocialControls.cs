using Velmora.Game.Social;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Scenes.Social;

/// <summary>The social buttons of the canvas screens. Without a network in the settings, none is built.</summary>
static class SocialControls
{
    static readonly Pair Standard = (240, 62);

    static FBMainMenu Connection => FBMainMenu.Instance;

    extension(SceneObject parent)
    {
        /// <summary>Logs in; and out again, if it stays.</summary>
        public FBLoginButton? ConnectButton(Pair at, bool stays = false, Pair? size = null) =>
            parent.SocialButton("Connect", Art.Icons.Friends, at, size, (label, badge) => new()
            {
                Action = () => Connection.LoginEventHandler(),
                LoginStatusText = label,
                EarnCoinsText = badge,
                ShouldBeActive = stays,
            });

        /// <summary>Leads to the friends popup.</summary>
        public FBLoginButton? GetLivesButton(Pair at, Pair? size = null) =>
            parent.SocialButton("Get Lives", Art.Icons.Friends, at, size, (label, badge) => new()
            {
                Action = () => Connection.GetLives(),
                LoginStatusText = label,
                EarnCoinsText = badge,
                IsAskForLives = true,
                ShouldBeActive = true,
            });

        /// <summary>The lives popup's row: asking friends, and the inbox beside it.</summary>
        public SceneObject FriendsAndInbox(Pair at)
        {
            var row = parent.Group("Friends", at);
            var (loggedIn, loggedOut) = row.ByLogin();
            loggedOut.GetLivesButton(0, (270, 65));
            loggedIn.GetLivesButton((-38, 0), (210, 65));
            loggedIn.Group("Inbox", (108, 2), scale: 0.85f).RequestsButton(0);
            return row;
        }

        /// <summary>Makes a feed post.</summary>
        public FBLoginButton? ShareButton(Pair at, Action<FBMainMenu> post, Pair? size = null) =>
            parent.SocialButton("Share It", Art.Icons.Share, at, size, (label, badge) => new()
            {
                Action = () => post(Connection),
                LoginStatusText = label,
                EarnCoinsText = badge,
                IsShare = true,
                ShouldBeActive = true,
            });

        /// <summary>
        /// Fills the strip under a level's popup: the way to log in, and then what <paramref name="loggedIn"/> adds.
        /// </summary>
        public void SocialStrip(Pair at, Action<SceneObject> loggedIn)
        {
            if (!SocialNetwork.IsAvailable) return;

            var (whenIn, whenOut) = parent.Group("Social", at).ByLogin();
            whenOut.ConnectButton(0, stays: true);
            loggedIn(whenIn);
        }

        FBLoginButton? SocialButton(string name, Sprite icon, Pair at, Pair? size, Func<Text, SceneObject, FBLoginButton> make)
        {
            if (!SocialNetwork.IsAvailable) return null;

            var box = size ?? Standard;
            var button = parent.Pressable(name, at, box, null);
            var label = button.Face!.Capsule(name, ButtonStyle.Neutral, icon, box);
            var social = make(label, button.Face!.CoinBadge((box.X / 2 - 12, box.Y / 2 - 8)));
            button.Clicked += social.AfterClick;
            return button.Owner.Add(social);
        }
    }
}
