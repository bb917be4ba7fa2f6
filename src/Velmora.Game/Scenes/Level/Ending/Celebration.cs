namespace Velmora.Game.Scenes.Level.Ending;

/// <summary>The stars, scores and effects that the end screens of both sets are dressed with, in canvas units.</summary>
static class Celebration
{
    public const float SideStarSize = 108;

    /// <summary>The line on a cream panel that says how things went.</summary>
    public static readonly TextStyle Verdict = TextStyle.Ink with { Fill = Palette.Pink };

    /// <summary>The sparks that fly where a star lands.</summary>
    public static readonly Template StarBurst = new("StarBurst", burst =>
    {
        burst.Add(new ParticleEmitter
        {
            Sprites = [Art.Effects.Star, Art.Effects.Spark],
            Colors = [Palette.Gold, Color.Hex(0xFFB02E), Color.White],
            Burst = 28,
            Life = (0.5f, 0.95f),
            Speed = (220, 520),
            Drag = 3.5f,
            Gravity = new(0, -160),
            Size = (16, 36),
            Growth = 0.4f,
            Spin = (-260, 260),
        });
        var ring = burst.Picture(Art.Effects.Ring, size: 230).Tinted(Palette.Gold).Owner;
        ring.ScaleFrom(Axes.XY(0.3f), 0.5f);
        ring.FadeTo(0, 0.4f);
    });

    extension(SceneObject parent)
    {
        /// <summary>Three empty stars in an arch: the large middle one, then the left and the right.</summary>
        public Image[] StarSlots(Pair at)
        {
            return [Slot(0, 0, SideStarSize * 1.25f, 0), Slot(-118, -20, SideStarSize, 14), Slot(118, -20, SideStarSize, -14)];

            Image Slot(float x, float y, float size, float tilt)
            {
                var slot = parent.Picture(Art.Rewards.StarBigEmpty, (at.X + x, at.Y + y), size);
                slot.Owner.LocalRotation = tilt;
                return slot;
            }
        }

        /// <summary>Returns the number's text.</summary>
        public Text ScoreWell(Pair at)
        {
            var well = parent.Picture(Art.Ui.Inset, at, (310, 96)).Owner;
            well.Label("Score", (0, 26), 21, TextStyle.Ink);
            return well.Label("0", (0, -12), 46, TextStyle.Reward, width: 270);
        }

        /// <summary>A crown, a caption and the number, whose text is returned.</summary>
        public Text BestScoreLine()
        {
            parent.Picture(Art.Rewards.Crown, (-112, 2), 52);
            parent.Label("Best", (-48, 0), 27, TextStyle.Ink);
            return parent.Label("0", (64, 0), 34, TextStyle.Reward, width: 150);
        }

        /// <summary>The moonlight that a sad figure stands in.</summary>
        public void SoftGlow(Pair at) => parent.Picture(Art.Ui.Glow, at, 520).Tinted(Color.Hex(0x9C7CFF).WithAlpha(0.7f));

        /// <summary>A shower that falls from a line as wide as the screen, for a few seconds after it is first shown.</summary>
        public void Confetti(Pair at) => parent.Group("Confetti", at).Add(new ParticleEmitter
        {
            Sprites = Art.Effects.Confetti,
            Colors = [Palette.Gold, Palette.Pink, Color.Hex(0x6FE0FF), Color.Hex(0x9CFF6A), Color.White],
            Rate = 22,
            Duration = 4,
            StartDelay = 0.5f,
            Area = new(Screen.Width, 20),
            Life = (4, 6),
            Speed = (130, 240),
            Direction = (255, 285),
            Size = (12, 22),
            Rotation = (0, 360),
            Spin = (-240, 240),
        });
    }
}
