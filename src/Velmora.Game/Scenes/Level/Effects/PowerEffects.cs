using Velmora.Game.Services.Presentation;
using static Velmora.Game.Scenes.Level.Effects.EffectParts;
using Fx = Velmora.Game.Scenes.Art.Effects;

namespace Velmora.Game.Scenes.Level.Effects;

/// <summary>What the special pieces' powers look like. The parts that a power tints are white here.</summary>
static class PowerEffects
{
    const float BoardWidth = 21;

    /// <summary>The colour bomb's lightning, which follows its object from piece to piece.</summary>
    public static readonly Template Lightning = new("Lightning", effect =>
    {
        var trail = effect.Part(new Trail { Sprite = Fx.Trail, Width = 0.9f, Life = 0.25f, Additive = true });
        effect.Part(new LightningBolt { Trail = trail, Additive = true });
    });

    public static readonly Template Row = SelfRemoving("RowStreak", effect => Line(effect, upright: false));

    public static readonly Template Column = SelfRemoving("ColumnStreak", effect => Line(effect, upright: true));

    public static readonly Template Bomb = SelfRemoving("Blast", effect =>
    {
        effect.Smoke(10, 2.6f, Color.White);
        effect.Swell(Fx.Glow, Color.White.WithAlpha(0.6f), (8, 14), 0.45f);
        effect.Swell(Fx.Shockwave, Color.White, (2, 10.5f), 0.5f);
        effect.Comets(14, 4, 26, Color.White);
        effect.Sparks(Fx.Star, 16, (0.6f, 1.2f), 5.5f, Color.White);
        effect.Flash(Fx.Ring, (2, 9.5f), 0.2f);
        effect.Flash(Fx.Flare, (5, 11), 0.25f);
    });

    public static readonly Template Star = SelfRemoving("StarBurst", effect =>
    {
        effect.Swell(Fx.Rays, Palette.Gold, (3, 9), 0.7f, spin: 90);
        effect.Swell(Fx.Star, Palette.Gold, (1, 5), 0.5f, light: false);
        effect.Sparks(Fx.Star, 14, (0.6f, 1.1f), 4.5f, Palette.Gold, Color.White);
    });

    public static readonly Template Rainbow = SelfRemoving("RainbowBurst", effect =>
    {
        for (var i = 0; i < Potions.Length; i++)
            effect.Swell(Fx.Ring, Potions[i], (1, 9), 0.5f, delay: i * 0.06f);
        effect.Sparks(Fx.Spark, 20, (0.6f, 1.2f), 5, Potions);
    });

    /// <summary>A piece turns into a special one.</summary>
    public static readonly Template Conversion = new("Conversion", effect =>
    {
        effect.Swell(Fx.Rays, Palette.Gold.WithAlpha(0.6f), (2.5f, 6), 0.6f, spin: 140);
        effect.Swell(Fx.Ring, Palette.Gold.Pale(), (5, 1.6f), 0.35f);
        effect.Sparks(Fx.Spark, 9, (0.6f, 1.1f), 2.4f, Palette.Gold, Color.White);
        effect.Flash(Fx.Flare, (2, 5), 0.22f);
    });

    /// <summary>
    /// The timer bomb goes off in the middle of the screen: a flaming burst in a ring of smoke, and the potions' glass
    /// flying out in all six colours.
    /// </summary>
    public static readonly Template Doom = new("TimerBlast", effect =>
    {
        var fire = Color.Hex(0xFF6A1C);
        effect.Swell(Fx.Rays, fire, (14, 44), 0.9f, light: false, spin: 40);
        effect.Smoke(18, 7.5f, Color.Hex(0xDCCFF5));
        effect.Smoke(10, 5, Color.Hex(0xFFD2A0));
        effect.Swell(Fx.Shockwave, Palette.Gold, (5, 44), 0.7f);
        effect.Swell(Fx.Boom, Color.White, (7, 22), 0.8f, light: false, spin: 25);
        effect.Comets(14, 6, 60, fire, Palette.Gold);
        effect.Crumbs(Fx.Shard, 36, (0.9f, 2), speed: 36, Potions);
        effect.Sparks(Fx.Star, 18, (0.9f, 1.8f), 11, Palette.Gold, Color.White);
        effect.Flash(Fx.Flare, (12, 30), 0.25f);
    });

    /// <summary>A streak along a diagonal of a hexagon board, rising to the right by so many degrees.</summary>
    public static Template Diagonal(float degrees) => SelfRemoving($"Streak{degrees}", effect =>
    {
        effect.LocalRotation = degrees;
        Line(effect, upright: false);
    });

    /// <summary>A beam with a white core, comets that race to both ends, and glints left along the way.</summary>
    static void Line(SceneObject effect, bool upright)
    {
        var beam = effect.Group("Beam", z: Depth - 1);
        beam.Add<StretchEffect>(upright ? new verticalAnimScript() : new horizontalAnimScript());
        var turn = upright ? 90 : 0;
        beam.LocalScale = upright ? new(1.2f, 2, 1) : new(2, 1.2f, 1);
        foreach (var thickness in (ReadOnlySpan<float>)[9, 2.6f])
        {
            var layer = beam.Sprite(Fx.Beam);
            (layer.Size, layer.Owner.LocalRotation) = (new(4.6f, thickness), turn);
        }

        var along = effect.Group("Along");
        along.LocalRotation = turn;
        foreach (var direction in (ReadOnlySpan<float>)[0, 180])
        {
            along.Part(new ParticleEmitter
            {
                Sprites = [Fx.Streak],
                Colors = [Palette.Cream, Palette.Gold],
                Burst = 3,
                Life = 0.32f,
                Size = (2, 4),
                Area = new(2, 1.8f),
                Direction = direction,
                Speed = (22, 40),
                FaceHeading = true,
            });
        }
        along.Part(new ParticleEmitter
        {
            Sprites = [Fx.Spark, Fx.Star],
            Colors = [Color.White, Palette.Gold],
            Rate = 130,
            Duration = 0.3f,
            Life = (0.3f, 0.6f),
            Area = new(BoardWidth, 1),
            Size = (0.5f, 1.1f),
            Growth = 0.2f,
            Speed = (1, 5),
            Drag = 3,
            Spin = (-200, 200),
        });
    }
}
