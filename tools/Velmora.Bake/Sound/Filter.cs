namespace Velmora.Bake.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
sealed class Filter(int sampleRate)
{
    /// <summary>The sharpest cut that has no resonant peak.</summary>
    public const float FlatQ = 0.7f;

    float slope, damping, bandState, lowState;

    public void Tune(float frequency, float q)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(frequency / sampleRate, 0.42f));
        damping = 1 / q;
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var high = (input - (damping + slope) * bandState - lowState) / (1 + slope * (slope + damping));
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        return (low, band * damping, high);
    }
}
