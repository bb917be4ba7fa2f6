/*
 * Writes a mono 16-bit PCM WAV file: a header, then the samples. BinaryWriter picks each field's
 * width from its type, so the constants' types matter as much as their values.
 */
namespace Velmora.Bake.Sound;

static class WavFile
{
    const short Pcm = 1;
    const short Channels = 1;
    const short BytesPerSample = 2;
    const int FormatBytes = 16;
    /// <summary>
    /// "WAVE" 4, the format chunk 8 + 16 and the data chunk's head 8.
    /// </summary>
    const int HeaderBytesAfterSize = 36;

    public static void Write(string path, float[] samples, int sampleRate)
    {
        using var file = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * BytesPerSample;

        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(sampleRate);
        file.Write(sampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Full scale 1 becomes 32767 and -1 becomes -32767.
        foreach (var sample in samples) file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
