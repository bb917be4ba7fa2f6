namespace Velmora.Engine.Animation;

/// <summary>A value over the length of a clip: evenly spaced keys, joined smoothly and without overshoot.</summary>
public sealed class Curve
{
    readonly float[] keys;
    readonly int repeats;

    Curve(float[] keys, int repeats) => (this.keys, this.repeats) = (keys, repeats);

    /// <summary>The first key falls on the clip's start and the last on its end.</summary>
    public static Curve Keys(params float[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        return new(keys, 1);
    }

    /// <summary>From one value to another and back, so many times.</summary>
    public static Curve Wave(float from, float to, int times = 1) => new([from, to, from], times);

    /// <summary>A value that is held throughout.</summary>
    public static implicit operator Curve(float value) => Keys(value);

    public static Curve operator *(Curve curve, float factor) => new([.. curve.keys.Select(key => key * factor)], curve.repeats);

    public static Curve operator -(Curve curve) => curve * -1;

    /// <summary>The same curve, run through so many times within the clip.</summary>
    public Curve Times(int times) => new(keys, repeats * times);

    /// <param name="progress">0 at the clip's start, 1 at its end.</param>
    public float At(float progress)
    {
        if (progress >= 1 || keys.Length == 1) return keys[^1];

        var place = progress * repeats % 1 * (keys.Length - 1);
        var index = Math.Min((int)place, keys.Length - 2);
        var t = place - index;
        var rise = keys[index + 1] - keys[index];
        return keys[index] + rise * t * t * (3 - 2 * t) + t * (1 - t) * (Slope(index) * (1 - t) - Slope(index + 1) * t);
    }

    // Flat at the ends and at turning points; the harmonic mean elsewhere keeps a segment between its keys.
    float Slope(int index)
    {
        if (index == 0 || index == keys.Length - 1) return 0;

        var (before, after) = (keys[index] - keys[index - 1], keys[index + 1] - keys[index]);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
