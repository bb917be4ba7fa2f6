namespace Velmora.Bake.Sound;

/// <summary>Sounds one layer of one note.</summary>
sealed class Oscillator(Layer layer, Note note, int sampleRate)
{
    const int SamplesPerControl = 8;

    // The highest frequency, as a share of the sample rate, that does not fold back as a false tone.
    const float Ceiling = 0.46f;

    readonly Filter filter = new(sampleRate);
    readonly Mouth mouth = new(note.Vowels, layer.Formants, sampleRate);
    readonly Random noise = new((int)(note.Pitch.Points[0] * layer.Ratio * 100));
    double phase;
    float phaseStep, brightness, strength;

    /// <summary>All the layers of a note, added up.</summary>
    public static float[] Render(Note note, int sampleRate)
    {
        var samples = new float[(int)(note.Instrument.Max(layer => layer.Duration(note.Length)) * sampleRate) + 1];
        foreach (var layer in note.Instrument) new Oscillator(layer, note, sampleRate).AddTo(samples);
        return samples;
    }

    void AddTo(float[] samples)
    {
        filter.Tune(layer.LowPass, Filter.FlatQ);
        var count = (int)(layer.Duration(note.Length) * sampleRate);
        var level = 0f;
        for (var start = 0; start < count; start += SamplesPerControl)
        {
            var end = Math.Min(start + SamplesPerControl, count);
            var time = (float)end / sampleRate;
            Steer(time);
            var rise = (strength * layer.Envelope(time, note.Length) - level) / (end - start);
            for (var i = start; i < end; i++, level += rise) samples[i] += level * Next();
        }
    }

    void Steer(float time)
    {
        var progress = time / note.Length;
        var frequency = layer.Frequency(Curves.Through(note.Pitch.Points, progress), time);
        phaseStep = frequency / sampleRate;
        strength = RoomBelowCeiling(phaseStep);
        switch (layer.Wave)
        {
            case Wave.Sine:
                var sidebands = phaseStep * (1 + 2 * layer.Modulator);
                brightness = layer.Brightness * Curves.DieAway(time, layer.Mellow) * RoomBelowCeiling(sidebands);
                break;
            case Wave.Noise:
                filter.Tune(frequency, layer.Q);
                // A narrow band holds little of the noise: make it about as loud as a sine.
                strength = 0.5f * MathF.Sqrt(layer.Q / phaseStep);
                break;
            case Wave.Voice:
                mouth.Shape(progress);
                break;
        }
    }

    float Next()
    {
        phase += phaseStep;
        return layer.Wave switch
        {
            Wave.Sine => (float)Math.Sin(Math.Tau * phase + brightness * Math.Sin(Math.Tau * phase * layer.Modulator)),
            Wave.Saw => filter.Next(Saw()).Low,
            Wave.Voice => mouth.Next(filter.Next(Saw()).Low),
            _ => filter.Next(2 * noise.NextSingle() - 1).Band,
        };
    }

    /// <summary>A saw whose jump is rounded over two samples, which keeps it from aliasing.</summary>
    float Saw()
    {
        var cycle = (float)(phase % 1);
        var afterJump = Math.Max(0, 1 - cycle / phaseStep);
        var beforeJump = Math.Max(0, 1 - (1 - cycle) / phaseStep);
        return 2 * cycle - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    static float RoomBelowCeiling(float step) => Curves.Ease((Ceiling - step) / 0.1f);
}
