using Velmora.Game.Social;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Scenes.Social;

/// <summary>The looks that the social controls share, in canvas units. They answer no pointer by themselves.</summary>
static class SocialParts
{
    extension(SceneObject parent)
    {
        /// <summary>A user's picture in a frame.</summary>
        public FBProfile Portrait(Pair at, float size)
        {
            const float FrameAtFullBorders = 96;
            var holder = parent.Group("Portrait", at);
            holder.Picture(Art.Ui.White, size: size * 0.8f).Tinted(Palette.Cream);
            var picture = holder.Picture(Art.Icons.Portrait, size: size * 0.8f);
            holder.Picture(Art.Ui.Frame, size: size).BorderScale = size / FrameAtFullBorders;
            return holder.Add(new FBProfile { ProfileImage = picture });
        }

        /// <summary>The player's own portrait, there only while logged in.</summary>
        public FBProfile PlayerPortrait(Pair at, float size, SceneObject? standIn = null)
        {
            var portrait = parent.Portrait(at, size).Hidden();
            parent.Add(new PlayerPicture { Portrait = portrait, StandIn = standIn });
            return portrait;
        }

        /// <summary>A box that the pointer can land on.</summary>
        public SceneObject Target(string name, Pair at, Pair size)
        {
            var target = parent.Group(name, at);
            target.Add(new Collider { Size = size });
            return target;
        }

        /// <summary>A box with a tick in it. Returns the tick.</summary>
        public SceneObject TickMark(Pair at, float size)
        {
            var box = parent.Picture(Art.Ui.Checkbox, at, size).Owner;
            return box.Picture(Art.Icons.Check, (2, 3), size).Tinted(Color.Hex(0x7CE04A)).Owner;
        }

        /// <summary>A capsule with an icon on its left end. Returns its label, which may change.</summary>
        public Text Capsule(string text, ButtonStyle style, Sprite icon, Pair size)
        {
            parent.Picture(style.Capsule, size: size);
            parent.Picture(icon, (size.Y * 0.62f - size.X / 2, 3), size.Y * 0.62f);
            return parent.Label(text, (size.Y * 0.3f, 3), size.Y * 0.46f, style.Text, size.X - size.Y * 1.4f);
        }

        /// <summary>A round icon with a word under it. Returns the word.</summary>
        public Text Medallion(string text, ButtonStyle style, Sprite icon, float iconSize = 48)
        {
            parent.Picture(style.Round, size: 72);
            parent.Picture(icon, (0, 2), iconSize);
            return parent.NameTag(text, (0, -38));
        }

        /// <summary>Promises the first login's coins.</summary>
        public SceneObject CoinBadge(Pair at)
        {
            var badge = parent.Group("CoinBadge", at);
            badge.Picture(Art.Icons.Coin, size: 40);
            badge.Label($"+{FBMainMenu.FirstLoginBonus}", (2, -4), 19, TextStyle.Heading with { Outline = Palette.Ink });
            return badge;
        }

        /// <summary>The envelope that counts the pending requests.</summary>
        public void RequestsButton(Pair at)
        {
            var button = parent.Target("Requests", at, 76);
            button.Medallion("Inbox", ButtonStyle.Plain, Art.Icons.Envelope, iconSize: 54);
            var count = button.Picture(Art.Ui.BadgePink, (26, 26), 34).Owner.Label("0", (0, 1), 20, width: 22);
            button.Add(new FBMessageButton { MessagesCountText = count });
            button.Add(new Button { Clicked = WidgetForm.ClickSound });
        }

        /// <summary>Two groups, of which the login state shows one.</summary>
        public (SceneObject In, SceneObject Out) ByLogin()
        {
            var (loggedIn, loggedOut) = (parent.Group("LoggedIn").Hidden(), parent.Group("LoggedOut").Hidden());
            parent.Add(new LoginSwitch { LoggedIn = loggedIn, LoggedOut = loggedOut });
            return (loggedIn, loggedOut);
        }
    }
}
