using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Scenes.Scenery;

namespace Velmora.Game.Scenes.Economy;

/// <summary>What the shops, prizes and boosters have in common.</summary>
static class Trimmings
{
    extension(SceneObject parent)
    {
        /// <summary>A window on the twilight, 350 by 200, with turning rays. Returns the place for a prize.</summary>
        public SceneObject Showcase(Pair at)
        {
            var window = parent.Picture(Art.Rewards.Showcase, at).Owner;
            var sky = window.Group("Sky");
            sky.ClipSize = new(334, 186);
            sky.TurningRays(0, diameter: 300);
            sky.Twinkles(area: (300, 160));

            var prize = window.Group("Prize", (0, -4));
            prize.MoveBy(Axes.Y(8), 1.3f, Ease.InOutSine, local: true, loop: Loop.PingPong);
            return prize;
        }

        public void Twinkles(Pair area) => parent.Group("Twinkles").Add(new ParticleEmitter
        {
            Sprites = [Art.Ui.Sparkle],
            Colors = [Color.White, Palette.Gold],
            Area = area,
            Rate = 5,
            Prewarm = true,
            Life = (0.8f, 1.5f),
            Size = (10, 24),
            FadeIn = 0.4f,
        });

        /// <summary>A green button with a word, a coin and a price. Returns the price's text.</summary>
        public Text PriceButton(string word, Pair at, Action? clicked, int price = 0)
        {
            var face = parent.Pressable(word, at, (270, 65), clicked).Face!;
            face.Picture(ButtonStyle.Go.Capsule, size: (270, 65));
            face.Label(word, (-56, 3), 31, ButtonStyle.Go.Text, width: 100);
            face.Picture(Art.Icons.Coin, (22, 3), 42);
            return face.Label($"{price}", (48, 3), 31, ButtonStyle.Go.Text, width: 66, TextAlign.Left);
        }

        /// <summary>
        /// A booster's count on a pink badge, which turns green when the stock is empty. Returns the count's text.
        /// </summary>
        public Text StockBadge(Pair at)
        {
            var badge = parent.Picture(Art.Ui.BadgePink, at, 33).Owner;
            var green = badge.Picture(Art.Ui.BadgeGreen, size: 33).Owner;
            var count = badge.Label("", (0, 1), 20, width: 22);
            badge.Add(new StockBadge { Count = count, EmptyLook = green });
            return count;
        }

        /// <summary>Writes the number of lives on a heart, and the time until the next one on <paramref name="timer"/>.</summary>
        public void CountsLives(float size, Text timer, bool isText)
        {
            var (count, most) = (Number(""), Number($"{CountTimer.MAX_NO_OF_LIVES}").Hidden());
            parent.Add(new UpdateLives { isText = isText, LivesTexts = [count], TimerTexts = [timer] });
            parent.Add(new FullHeart { Count = count, Timer = timer, Most = most.Owner });

            Text Number(string value) => parent.Label(value, (0, size / 10), size, ButtonStyle.Accent.Text, width: size * 1.5f);
        }

        /// <summary>A few words on a red rosette.</summary>
        public void Rosette(string text, Pair at, float size = 84)
        {
            var rosette = parent.Picture(Art.Rewards.SaleBurst, at, size).Owner;
            rosette.LocalRotation = 10;
            rosette.Label(text, (0, 1), size * 0.38f, ButtonStyle.Accent.Text, width: size * 0.6f);
        }
    }

    /// <summary>Makes an object a burst of pictures that fly out and fall. <paramref name="unit"/> is their size.</summary>
    public static void Shower(this SceneObject burst, IReadOnlyList<Sprite> pictures, float unit, params Color[] colors) =>
        burst.Add(new ParticleEmitter
        {
            Sprites = pictures,
            Colors = colors.Length > 0 ? colors : [Color.White],
            Burst = 26,
            Life = (0.8f, 1.4f),
            Speed = (unit * 6, unit * 18),
            Drag = 2.5f,
            Gravity = new(0, unit * -12),
            Size = (unit * 0.7f, unit * 1.2f),
            Spin = (-260, 260),
        });
}
