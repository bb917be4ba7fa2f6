namespace Velmora.Bake.Sound;

/// <summary>One oscillator of an instrument, with its envelope. Times are in seconds.</summary>
sealed class Layer(Wave wave, Options options)
{
    public Wave Wave { get; } = wave;

    /// <summary>The layer's frequency as a multiple of the note's.</summary>
    public float Ratio { get; } = options.Positive("ratio", 1);

    public float Gain { get; } = Curves.FromDecibels(options.Number("gain", 0));

    public float Attack { get; } = options.Positive("attack", 0.003f);

    /// <summary>A struck layer rings this long whatever the note's length; without it the layer is held.</summary>
    public float Decay { get; } = options.Positive("decay", float.PositiveInfinity);

    /// <summary>How long a held layer takes to fade once the note is over.</summary>
    public float Release { get; } = options.Positive("release", 0.05f);

    /// <summary>The note starts this many semitones off its pitch and is there after <see cref="Settle"/>.</summary>
    public float Bend { get; } = options.Number("bend", 0);

    public float Settle { get; } = options.Positive("settle", 0.1f);

    /// <summary>The depth of the vibrato in semitones.</summary>
    public float Vibrato { get; } = options.Number("vibrato", 0);

    /// <summary>The vibrato's swings a second.</summary>
    public float Speed { get; } = options.Positive("speed", 5.5f);

    /// <summary>The frequency that modulates a sine, as a multiple of its own.</summary>
    public float Modulator { get; } = options.Positive("fm", 1);

    /// <summary>The depth of that modulation, which is gone after <see cref="Mellow"/>.</summary>
    public float Brightness { get; } = options.Number("bright", 0);

    public float Mellow { get; } = options.Positive("mellow", float.PositiveInfinity);

    /// <summary>Where a saw or a voice is cut off, in hertz.</summary>
    public float LowPass { get; } = options.Positive("lowpass", 2800);

    /// <summary>The narrowness of a band of noise.</summary>
    public float Q { get; } = options.Positive("q", 1);

    /// <summary>Scales a voice's resonances: the higher, the smaller the creature.</summary>
    public float Formants { get; } = options.Positive("formants", 1);

    bool IsStruck => float.IsFinite(Decay);

    public float Duration(float noteLength) => IsStruck ? Decay : noteLength + Release;

    public float Envelope(float time, float noteLength) =>
        Gain * Curves.Ease(time / Attack) * (IsStruck
            ? Curves.DieAway(time, Decay) * Curves.Ease((Decay - time) / (0.1f * Decay))
            : 1 - Curves.Ease((time - noteLength) / Release));

    public float Frequency(float semitone, float time)
    {
        var offset = Bend * Curves.DieAway(time, Settle) + Vibrato * MathF.Sin(MathF.Tau * Speed * time);
        return Ratio * 440 * MathF.Pow(2, (semitone + offset - 69) / 12);
    }
}
