using Velmora.Game.Boards.Views;

namespace Velmora.Game.Scenes.Level.Effects;

/// <summary>The few kinds of light and debris that every board effect is mixed from. Sizes are in world units.</summary>
static class EffectParts
{
    /// <summary>In front of the pieces and of the tiles that cover them.</summary>
    public const float Depth = -4;

    /// <summary>The potions' body colours, by colour slot.</summary>
    public static readonly ImmutableArray<Color> Potions =
    [
        Color.Hex(0xF5304B), Color.Hex(0xFFD21F), Color.Hex(0x1A88FF),
        Color.Hex(0x3FD648), Color.Hex(0xFF8420), Color.Hex(0xB345F5),
    ];

    public static Color Pale(this Color color) => Color.Lerp(color, Color.White, 0.55f);

    /// <summary>An effect that goes by itself when its last particle has.</summary>
    public static Template SelfRemoving(string name, Action<SceneObject> build) => new(name, effect =>
    {
        build(effect);
        effect.Add<Lifespan>();
    });

    extension(SceneObject effect)
    {
        public T Part<T>(T graphic) where T : Graphic => effect.Group(typeof(T).Name, z: Depth).Add(graphic);

        /// <summary>White light that no tint changes.</summary>
        public void Flash(Sprite sprite, Between width, float life) =>
            effect.Part(new Flash { Sprite = sprite, Width = width, Life = life, Additive = true });

        /// <summary>One picture that swells and fades where it stands: a glow, a ring, a splat.</summary>
        public void Swell(Sprite sprite, Color color, Between width, float life,
            bool light = true, float delay = 0, float spin = 0) =>
            effect.Part(new ParticleEmitter
            {
                Sprites = [sprite],
                Colors = [color],
                Additive = light,
                Burst = 1,
                Life = life,
                StartDelay = delay,
                Size = width.Min,
                Growth = width.Max / width.Min,
                Rotation = (0, 360),
                Spin = spin,
                FadeOut = 0.6f,
            });

        /// <summary>Solid bits that are thrown up and tumble down.</summary>
        public void Crumbs(IReadOnlyList<Sprite> sprites, int count, Between size,
            float speed = 13, IReadOnlyList<Color>? colors = null) =>
            effect.Part(new ParticleEmitter
            {
                Sprites = sprites,
                Colors = colors ?? [Color.White],
                Burst = count,
                Life = (0.55f, 0.9f),
                Size = size,
                Growth = 0.6f,
                Radius = (0.2f, 0.8f),
                Direction = (-20, 200),
                Speed = (speed * 0.4f, speed),
                Drag = 1.5f,
                Gravity = new(0, -30),
                Rotation = (0, 360),
                Spin = (-500, 500),
                FadeOut = 0.3f,
            });

        /// <summary>Glints that fly about <paramref name="reach"/> far in all directions and hang there as they fade.</summary>
        public void Sparks(Sprite sprite, int count, Between size, float reach, params IReadOnlyList<Color> colors) =>
            effect.Part(new ParticleEmitter
            {
                Sprites = [sprite],
                Colors = colors,
                Burst = count,
                Life = (0.4f, 0.85f),
                Size = size,
                Growth = 0.25f,
                Speed = (reach * 2.5f, reach * 6),
                Drag = 6,
                Rotation = (0, 90),
                Spin = (-180, 180),
            });

        /// <summary>Comets that shoot straight outward.</summary>
        public void Comets(int count, float length, float speed, params IReadOnlyList<Color> colors) =>
            effect.Part(new ParticleEmitter
            {
                Sprites = [Art.Effects.Streak],
                Colors = colors,
                Additive = true,
                Burst = count,
                Life = (0.25f, 0.45f),
                Size = (length * 0.6f, length),
                Growth = 0.5f,
                Radius = length / 2,
                Speed = (speed / 2, speed),
                Drag = 3,
                FaceHeading = true,
            });

        /// <summary>Puffs of dust that roll outward and rise: outlined ones unless others are given.</summary>
        public void Smoke(int count, float size, Color color, IReadOnlyList<Sprite>? puffs = null) =>
            effect.Part(new ParticleEmitter
            {
                Sprites = puffs ?? Art.Effects.Puff,
                Colors = [color],
                Burst = count,
                Life = (0.45f, 0.8f),
                Size = (size * 0.6f, size),
                Growth = 1.7f,
                Radius = size * 0.3f,
                Speed = (size, size * 3),
                Drag = 4,
                Gravity = new(0, 2),
                Rotation = (0, 360),
                Spin = (-60, 60),
                FadeOut = 0.75f,
            });
    }
}
