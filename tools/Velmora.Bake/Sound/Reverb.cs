namespace Velmora.Bake.Sound;

/// <summary>A soft hall: a few all-passes smear the sound, then eight delay lines feed it to one another.</summary>
static class Reverb
{
    const float Diffusion = 0.62f;
    const float DampingHertz = 5000;
    const float Output = 0.5f;

    static readonly float[] SmearSeconds = [0.0047f, 0.0036f, 0.0127f, 0.0093f];
    static readonly float[] EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0473f, 0.0539f, 0.0617f, 0.0713f, 0.0839f];

    /// <summary>Adds the echo of <paramref name="send"/>, which is used up, to <paramref name="mix"/>.</summary>
    public static void Add(float[] send, float[] mix, float decay, int sampleRate)
    {
        foreach (var seconds in SmearSeconds) Smear(send, new float[(int)(seconds * sampleRate)]);

        var lines = EchoSeconds.Select(seconds => new float[(int)(seconds * sampleRate)]).ToArray();
        var feedback = EchoSeconds.Select(seconds => Curves.DieAway(seconds, decay)).ToArray();
        var damping = 1 - MathF.Exp(-MathF.Tau * DampingHertz / sampleRate);
        var echoes = new float[lines.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                echoes[n] += damping * (feedback[n] * lines[n][i % lines[n].Length] - echoes[n]);
                sum += echoes[n];
                mix[i] += n % 2 == 0 ? Output * echoes[n] : -Output * echoes[n];
            }

            // Reflecting the echoes about their mean mixes the lines without adding energy.
            var reflection = 2 * sum / lines.Length;
            for (var n = 0; n < lines.Length; n++) lines[n][i % lines[n].Length] = send[i] + echoes[n] - reflection;
        }
    }

    static void Smear(float[] samples, float[] line)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % line.Length];
            var fed = line[i % line.Length] = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * fed;
        }
    }
}
