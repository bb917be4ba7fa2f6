namespace Velmora.Engine.Tweening;

/// <summary>Values for some of the three axes. A tween leaves the others alone.</summary>
public readonly record struct Axes(float? OnX = null, float? OnY = null, float? OnZ = null)
{
    public static Axes X(float x) => new(OnX: x);
    public static Axes Y(float y) => new(OnY: y);
    public static Axes Z(float z) => new(OnZ: z);
    public static Axes XY(float x, float y) => new(x, y);
    public static Axes XY(float both) => new(both, both);

    public static implicit operator Axes(Vector3 v) => new(v.X, v.Y, v.Z);
    public static implicit operator Axes(Vector2 v) => new(v.X, v.Y);

    /// <summary><paramref name="rest"/> with these values in place of its own.</summary>
    public Vector3 Over(Vector3 rest) => new(OnX ?? rest.X, OnY ?? rest.Y, OnZ ?? rest.Z);

    /// <summary>The same axes, with their values taken from <paramref name="v"/>.</summary>
    internal Axes Of(Vector3 v) => new(OnX is null ? null : v.X, OnY is null ? null : v.Y, OnZ is null ? null : v.Z);
}
