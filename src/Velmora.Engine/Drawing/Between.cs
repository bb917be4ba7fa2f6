namespace Velmora.Engine.Drawing;

/// <summary>A range from which each particle draws a value of its own.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);
    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float t) => Min + (Max - Min) * t;
}
