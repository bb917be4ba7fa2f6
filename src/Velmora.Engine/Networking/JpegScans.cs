namespace Velmora.Engine.Networking;

/// <summary>
/// Counts a JPEG's scans by its markers alone, before anything is decoded. Each scan costs a pass over the whole picture,
/// yet an empty one takes a few bytes to write.
/// </summary>
static class JpegScans
{
    public static bool Recognises(ReadOnlySpan<byte> file) => file is [0xFF, 0xD8, ..];

    /// <exception cref="UnreadablePicture">It has more scans than <see cref="Pictures.MostScans"/>.</exception>
    public static void Check(ReadOnlySpan<byte> file)
    {
        var (at, scans) = (2, 0);
        while (at < file.Length - 3)
        {
            // Bytes between segments are skipped, as decoders skip them.
            if (file[at] != 0xFF)
            {
                at++;
                continue;
            }

            var marker = file[at + 1];
            if (marker == 0xD9) return;
            if (marker is 0xFF or 0x01 or >= 0xD0 and <= 0xD7)
            {
                at += marker == 0xFF ? 1 : 2;
                continue;
            }

            at += 2 + (file[at + 2] << 8 | file[at + 3]);
            if (marker != 0xDA) continue;
            if (++scans > Pictures.MostScans)
                throw new UnreadablePicture($"it has more than {Pictures.MostScans} scans, far more than any encoder writes");

            // The coded data runs to the next marker that is not a restart: a coded 0xFF is followed by 0.
            while (at < file.Length - 1 && (file[at] != 0xFF || file[at + 1] is 0x00 or >= 0xD0 and <= 0xD7)) at++;
        }
    }
}
