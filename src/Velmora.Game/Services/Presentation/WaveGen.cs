/*
 * Each drawn update recomputes every vertex's height from a remembered rest shape and the clock,
 * leaving the other coordinates alone.
 */
namespace Velmora.Game.Services.Presentation;

/// <summary>Makes its object's mesh heave like water: a travelling sine wave over slowly shifting noise.</summary>
public sealed class WaveGen : Component
{
    Vector3[]? baseHeight;

    public float scale { get; init; } = 0.1f;
    public float speed { get; init; } = 1;
    public float noiseStrength { get; init; } = 1;
    public float noiseWalk { get; init; } = 1;

    protected override void Update()
    {
        if (!Run.Current.IsDrawn) return;

        var vertices = Owner.Require<SpriteMesh>().Vertices;
        // Copied on the first drawn update only; working from moved vertices instead would pile
        // each wave onto the last.
        baseHeight ??= [.. vertices];
        // The drift swings between -1 and 1, so the noise slides back and forth.
        var (phase, drift) = (Time.Now * speed, MathF.Sin(Time.Now * 0.1f));
        for (var i = 0; i < vertices.Length; i++)
        {
            var rest = baseHeight[i];
            var wave = scale * MathF.Sin(phase + rest.X + rest.Y + rest.Z);
            vertices[i] = rest.WithY(rest.Y + wave + noiseStrength * Noise.Perlin(rest.X + noiseWalk, rest.Y + drift));
        }
    }
}
