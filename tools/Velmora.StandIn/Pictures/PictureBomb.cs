namespace Velmora.StandIn.Pictures;

/// <summary>
/// What a hostile server sends as a picture: a progressive JPEG of the largest size, grey, whose scans after the first
/// each say in a few bytes that no block holds anything more. Small to send, and every scan costs a pass over all blocks.
/// </summary>
public static class PictureBomb
{
    public const int Side = 2048;

    /// <summary>The empty scans of the bomb the tests and the bench use.</summary>
    public const int Scans = 10_000;

    const int Blocks = Side / 8 * (Side / 8);

    /// <summary>The longest run of empty blocks that one code of the empty-scan table says: 2^14, with 14 bits of zero.</summary>
    const int LongestRun = 1 << 14;

    public static byte[] Jpeg(int emptyScans = Scans)
    {
        List<byte> file = [0xFF, 0xD8];
        Segment(file, 0xDB, [0x00, .. Enumerable.Repeat((byte)1, 64)]);
        Segment(file, 0xC2, [8, Side >> 8, Side & 0xFF, Side >> 8, Side & 0xFF, 1, 1, 0x11, 0]);

        // One code, "0", in each table: a DC difference of nothing, and an AC run of 2^14 empty blocks.
        Segment(file, 0xC4, [0x00, 1, .. new byte[15], 0x00]);
        Segment(file, 0xC4, [0x10, 1, .. new byte[15], 0xE0]);

        // The first scan: every block's DC is unchanged, one bit each.
        Segment(file, 0xDA, [1, 1, 0x00, 0, 0, 0]);
        file.AddRange(new byte[Blocks / 8]);

        // The empty scans: the blocks in runs of the longest, each a code and its fourteen zero bits, padded with ones.
        var runs = Blocks / LongestRun;
        var bits = runs * 15;
        byte[] empty = [.. new byte[bits / 8], .. bits % 8 == 0 ? Array.Empty<byte>() : [(byte)(0xFF >> (bits % 8))]];
        for (var scan = 0; scan < emptyScans; scan++)
        {
            Segment(file, 0xDA, [1, 1, 0x00, 1, 63, 0]);
            file.AddRange(empty);
        }

        file.AddRange([0xFF, 0xD9]);
        return [.. file];
    }

    static void Segment(List<byte> file, byte marker, byte[] body) => HeavyPictures.Segment(file, marker, body);
}
