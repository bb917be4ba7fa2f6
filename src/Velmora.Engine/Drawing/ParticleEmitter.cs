namespace Velmora.Engine.Drawing;

/// <summary>
/// Sparks, crumbs and bubbles in the object's own space and units. A particle's whole life follows from its number and
/// the time, so nothing is simulated: an emitter that is not drawn costs nothing.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    long? startedAt;
    float emitsFor;
    uint seed;

    /// <summary>Each particle takes one of these.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Each particle takes one of these, times <see cref="Graphic.Color"/>.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles sent out at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float StartDelay { get; init; }
    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Starts as if it had been running for a lifetime already.</summary>
    public bool Prewarm { get; init; }

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>The heading, in degrees counter-clockwise from the x axis.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>How far along its heading a particle is born.</summary>
    public Between Radius { get; init; }

    /// <summary>The box around the object in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>A particle's width at birth.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Its size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns each picture's x axis along its heading.</summary>
    public bool FaceHeading { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the first speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The shares of a life spent fading in and fading out.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Whether any particle is alive or still to come.</summary>
    public bool IsPlaying => startedAt is not null && Elapsed < (Rate > 0 ? emitsFor : 0) + Life.Max;

    float Elapsed => (Time.Steps - (startedAt ?? 0)) * Time.Delta - StartDelay + (Prewarm ? Life.Max : 0);

    /// <summary>Starts over.</summary>
    public void Play() => (startedAt, emitsFor, seed) = (Time.Steps, Duration, (uint)Dice.Decoration.Next());

    /// <summary>Sends out no more; those alive live on.</summary>
    public void Stop() => emitsFor = MathF.Min(emitsFor, Elapsed);

    /// <summary>Removes every particle and sends out no more.</summary>
    public void Clear() => startedAt = null;

    public override void Paint(Painter painter)
    {
        var now = Elapsed;
        if (!IsPlaying || now < 0) return;
        for (var i = 0; i < Burst && now < Life.Max; i++) PaintParticle(painter, ~i, now);
        if (Rate <= 0) return;

        var last = (int)(MathF.Min(now, emitsFor) * Rate);
        for (var i = Math.Max(0, (int)((now - Life.Max) * Rate)); i <= last; i++) PaintParticle(painter, i, now - i / Rate);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    void PaintParticle(Painter painter, int number, float age)
    {
        var state = seed + (uint)number * 0x9E3779B9;
        var t = age / Life.At(Next(ref state));
        if (t is < 0 or >= 1) return;

        var direction = Direction.At(Next(ref state));
        var travelled = Speed.At(Next(ref state)) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var position = Area * new Vector2(Next(ref state) - 0.5f, Next(ref state) - 0.5f)
            + Vectors.Heading(direction) * (Radius.At(Next(ref state)) + travelled)
            + Gravity * (age * age / 2);

        var sprite = Sprites[(int)(Next(ref state) * Sprites.Count)];
        var width = Size.At(Next(ref state)) * float.Lerp(1, Growth, t * (2 - t));
        var angle = Rotation.At(Next(ref state)) + Spin.At(Next(ref state)) * age + (FaceHeading ? direction : 0);
        var color = Colors[(int)(Next(ref state) * Colors.Count)] * Color;
        var fade = (t < FadeIn ? t / FadeIn : 1) * (1 - t < FadeOut ? (1 - t) / FadeOut : 1);
        painter.Draw(sprite, position, sprite.Size * (width / sprite.Size.X), angle, color.WithAlpha(color.A * fade));
    }

    /// <summary>The next of a particle's own random numbers, from 0 up to 1.</summary>
    static float Next(ref uint state)
    {
        state = state * 747796405 + 2891336453;
        var mixed = (state ^ state >> 16) * 0x45D9F3B;
        mixed = (mixed ^ mixed >> 16) * 0x45D9F3B;
        return (mixed >> 8) / 16777216f;
    }
}
