using System.IO.Compression;

namespace Velmora.StandIn.Pictures;

/// <summary>
/// Pictures as large as a server may send: of the largest side, in fine noise, so that each is 6 to 7 MB, as a camera's
/// would be. The noise is the same from run to run.
/// </summary>
public static class HeavyPictures
{
    public const int Side = 2048;

    const int Seed = 7;

    /// <summary>A plain PNG, or an interlaced one, of 8-bit RGB whose samples take one of 16 values.</summary>
    public static byte[] Png(bool isInterlaced)
    {
        var noise = new Random(Seed);
        var samples = new byte[Side * Side * 3];
        for (var i = 0; i < samples.Length; i++) samples[i] = (byte)(noise.Next(16) * 17);
        return PngFile.Write(Side, Side, (x, y) =>
        {
            var at = ((y * Side) + x) * 3;
            return (samples[at], samples[at + 1], samples[at + 2]);
        }, isInterlaced, CompressionLevel.Optimal);
    }

    /// <summary>
    /// A progressive JPEG of three colours, none subsampled: a scan of the blocks' DC and then, for each colour, one of
    /// all their other coefficients, each a random value of 4 to 7 either way. One code of a single bit in each table
    /// says so, followed by the value's three bits, so that no byte of the coded data is ever 0xFF.
    /// </summary>
    public static byte[] ProgressiveJpeg()
    {
        const int Blocks = Side / 8 * (Side / 8), Colours = 3, Coefficients = 63;
        var noise = new Random(Seed);
        List<byte> file = [0xFF, 0xD8];
        Segment(file, 0xDB, [0x00, .. Enumerable.Repeat((byte)1, 64)]);
        Segment(file, 0xC2, [8, Side >> 8, Side & 0xFF, Side >> 8, Side & 0xFF, Colours, 1, 0x11, 0, 2, 0x11, 0, 3, 0x11, 0]);
        Segment(file, 0xC4, [0x00, 1, .. new byte[15], 0x00]);
        Segment(file, 0xC4, [0x10, 1, .. new byte[15], 0x03]);

        // Every block's DC is unchanged: the code alone, one bit of 0 each.
        Segment(file, 0xDA, [Colours, 1, 0x00, 2, 0x00, 3, 0x00, 0, 0, 0]);
        file.AddRange(new byte[Blocks * Colours / 8]);

        // Each coefficient is the code 0 and its three bits, half a byte.
        var coded = new byte[Blocks * Coefficients / 2];
        for (var colour = 1; colour <= Colours; colour++)
        {
            Segment(file, 0xDA, [1, (byte)colour, 0x00, 1, Coefficients, 0]);
            for (var i = 0; i < coded.Length; i++) coded[i] = (byte)((noise.Next(8) << 4) | noise.Next(8));
            file.AddRange(coded);
        }

        file.AddRange([0xFF, 0xD9]);
        return [.. file];
    }

    /// <summary>Adds a marker and its segment.</summary>
    internal static void Segment(List<byte> file, byte marker, byte[] body)
    {
        var length = body.Length + 2;
        file.AddRange([0xFF, marker, (byte)(length >> 8), (byte)length, .. body]);
    }
}
