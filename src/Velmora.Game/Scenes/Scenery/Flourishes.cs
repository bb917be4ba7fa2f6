/*
 * Adds small eye-catching effects to an object: rays behind a prize, a spark round a button, a
 * throb and fireworks. Apart from the throb, they are laid out in pixels inside a group made by
 * InPixels, so sizes given in the parent's units are first divided by its PixelSize. Glint draws
 * their tinted pictures, and Rocket makes the templates that the fireworks launch.
 */
using Velmora.Game.Services.Presentation;
using Pulser = Velmora.Game.Services.Presentation.Tweens;

namespace Velmora.Game.Scenes.Scenery;

/// <summary>Small touches that draw the eye, in the world or on a canvas. Places and sizes are in the parent's units.</summary>
public static class Flourishes
{
    /// <summary>
    /// These templates are made once and shared by all fireworks, so a change to one shows
    /// everywhere.
    /// </summary>
    static readonly ImmutableArray<Template> Rockets =
    [
        Rocket(-320, 180, 0xff6aa8), Rocket(300, 260, 0xffd21f), Rocket(-180, -140, 0x6fe0ff), Rocket(340, -100, 0x9cff6a),
    ];

    extension(SceneObject parent)
    {
        /// <summary>Golden rays that turn; add them before the prize that stands in front.</summary>
        public SceneObject TurningRays(Pair at, float diameter) => parent.InPixels("Rays", at, 1, centre =>
        {
            // Turns the diameter into pixels, then into a scale of the picture. With a pixel size
            // of 0.5 and a picture 400 wide, a diameter of 380 would be 760 pixels and a scale of
            // 1.9.
            var scale = diameter / parent.PixelSize / Art.Effects.Rays.Size.X;
            Glint(centre, Art.Effects.Rays, scale, Color.Hex(0xffe07a).WithAlpha(0.6f))
                .Add(new RotateRound { IsCustomSpeed = true, Speed = 1 });
            // The glow takes its scale from the width of the rays, so replacing that picture by
            // one of another size changes the glow too.
            Glint(centre, Art.Effects.Glow, scale * 1.8f, Color.Hex(0xffe07a).WithAlpha(0.6f));
        });

        /// <summary>A spark that runs round the rim of this pill-shaped button.</summary>
        public SceneObject RunningSpark(float width, float height) => parent.InPixels("RunningSpark", default, 1, centre =>
        {
            const int PointsPerEnd = 5;
            const float PixelsPerSecond = 380;

            var radius = height / 2 / parent.PixelSize;
            // The centre of the round right end. A button of 268 by 53 at a pixel size of 1 has a
            // radius of 26.5 and its end centres at 107.5 and -107.5. The width must not be less
            // than the height, or the ends cross over.
            var endCentre = width / 2 / parent.PixelSize - radius;
            List<SceneObject> rim = [];
            foreach (var side in (ReadOnlySpan<int>)[1, -1])
            {
                for (var i = 0; i < PointsPerEnd; i++)
                {
                    // The right end runs through headings 90, 45, 0, -45 and -90, from top to
                    // bottom. Negating the whole point gives the left end from bottom to top, so
                    // the ten points form one clockwise loop, and the steps between the ends are
                    // the straight sides.
                    var point = side * (new Vector2(endCentre, 0) + radius * Vectors.Heading(90 - 180f * i / (PointsPerEnd - 1)));
                    rim.Add(centre.Group("Corner", (point.X, point.Y)));
                }
            }

            // The spark starts on the first point of the rim, so it does not jump when it sets
            // off.
            var spark = centre.Group("Spark", (endCentre, radius));
            Glint(spark, Art.Effects.Glow, 0.7f, Color.Hex(0xfff0a0));
            Glint(spark, Art.Effects.Spark, 1.1f, Color.White).Add<rotateitt>();
            // The value is the inverse of the speed, seconds for each pixel, so a larger one makes
            // the spark slower.
            spark.Add(new rotateInARect { poses = rim, speedMultiplyer = 1 / PixelsPerSecond });
        });

        /// <summary>Makes this object throb now and then, asking to be pressed.</summary>
        public SceneObject Pulsing(EffectType effect = EffectType.XYINVERSE, float amount = 0.05f, float pause = 1)
        {
            // Each call adds another component, so call it once for an object. The object itself
            // is returned for chaining.
            parent.Add(new Pulser
            {
                ScaleEffectType = effect,
                ChangeAmount = amount,
                TotalTime = 0.22f,
                WaitAtLoop = pause,
                LoopOn = true,
                IsDefault = true,
                DefaultWaitTime = 1.5f,
            });
            return parent;
        }

        /// <summary>Fifty fireworks, two a second, all around the point, from when the object is first active.</summary>
        public SceneObject Fireworks(Pair at = default, float scale = 1) =>
            parent.InPixels("Fireworks", at, scale, sky => sky.Add(new EffectInstance { Effects = Rockets }));
    }

    static SceneObject Glint(SceneObject parent, Sprite picture, float scale, Color color) =>
        parent.Part(picture.Name, picture, scale: scale).Require<SpriteRenderer>().Tinted(color).Owner;

    static Template Rocket(float x, float y, int rgb) => new("Firework", burst =>
    {
        // The longest life of a spark is also when the burst is destroyed. Keeping one constant
        // for both stops sparks from being cut off or an empty object from lingering.
        const float Seconds = 1.6f;

        burst.LocalPosition = new(x, y, 0);
        burst.Add(new ParticleEmitter
        {
            Sprites = [Art.Effects.Spark, Art.Effects.Star, Art.Effects.Dot],
            Colors = [Color.Hex(rgb), Color.Hex(rgb), Color.White],
            Burst = 56,
            Life = (0.9f, Seconds),
            Speed = (300, 720),
            Drag = 3.2f,
            Gravity = new(0, -120),
            Size = (22, 46),
            Growth = 0.5f,
            Spin = (-200, 200),
        });
        Glint(burst, Art.Effects.Flare, 2, Color.Hex(rgb)).Add<ScaleOnEnable>();
        burst.Destroy(Seconds);
    });
}
