using System.Runtime.InteropServices;
using Velmora.Bake.Sound;

namespace Velmora.Bake.Tests.Sound;

/// <summary>A recipe baked to a WAV file and read back, with samples from -1 to 1.</summary>
sealed record Recording(float[] Samples, int SampleRate, float Seconds)
{
    const int SampleRateOffset = 24;
    const int HeaderBytes = 44;

    /// <summary>The RMS level of each tenth of a second, in decibels.</summary>
    public IEnumerable<double> Levels => Samples.Chunk(SampleRate / 10).Select(part => 10 * Math.Log10(part.Average(x => x * x)));

    public static Recording OfFile(string recipe)
    {
        var wav = Path.GetTempFileName();
        try
        {
            var seconds = SoundBaker.Bake(recipe, wav);
            var bytes = File.ReadAllBytes(wav);
            var pcm = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();
            return new([.. pcm.Select(sample => sample / 32768f)], BitConverter.ToInt32(bytes, SampleRateOffset), seconds);
        }
        finally
        {
            File.Delete(wav);
        }
    }

    /// <summary>Bakes lines as "test.sound", with two shared instruments: a held "tone" and a noisy "hiss".</summary>
    public static Recording Of(params string[] lines)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "_shared.sound"), "instrument tone\nsine\ninstrument hiss\nnoise");
            var recipe = Path.Combine(folder.CreateSubdirectory("Group").FullName, "test.sound");
            File.WriteAllLines(recipe, lines);
            return OfFile(recipe);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The frequency of a plain tone over the quarter of a second from <paramref name="time"/> on.</summary>
    public int HertzAt(double time) =>
        4 * Enumerable.Range((int)(time * SampleRate), SampleRate / 4).Count(i => Samples[i] < 0 && Samples[i + 1] >= 0);
}
