using System.Buffers.Binary;
using System.Text;

namespace Velmora.Bake.Pictures;

/// <summary>
/// The game's icon, drawn from one picture at every size that a system asks for: for the window, for the Windows
/// executable (.ico), for the Mac application (.icns) and for the Linux desktop entry (.png).
/// </summary>
static class AppIcon
{
    public const string Source = "app-icon";

    /// <summary>
    /// The same picture with less detail, drawn where a side has too few pixels for the whole of it. Beside the icon's
    /// source, it is no picture of the game's own.
    /// </summary>
    public const string SmallSource = "_app-icon-small.svg";

    const int LargestSmallSide = 24;

    const int WindowSize = 128;
    const int LinuxSize = 256;
    const int ChunkHeader = 8;

    static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>Each entry of a Mac icon, by its type: a PNG of that many pixels a side.</summary>
    static readonly (string Type, int Size)[] MacEntries =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256),
        ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public static void Bake(IEnumerable<SvgPicture> pictures, BakeOutput output)
    {
        if (pictures.FirstOrDefault(picture => picture is { Group: "Brand", Name: Source }) is not { } icon) return;
        var smallSource = Path.Combine(Path.GetDirectoryName(icon.Source)!, SmallSource);
        var small = File.Exists(smallSource) ? SvgPicture.Load(smallSource) : icon;

        string[] files =
        [
            output.Shipped("icon.page"), output.Packaged("velmora.ico"), output.Packaged("velmora.icns"),
            output.Packaged("velmora.png"),
        ];
        output.Make(files, BakeOutput.Fingerprint(icon.Fingerprint, small.Fingerprint), () =>
        {
            // Each size is drawn from the vector source, which stays sharper at 16 pixels than a scaled-down 256.
            var png = WindowsSizes.Concat(MacEntries.Select(entry => entry.Size)).Append(LinuxSize).Distinct()
                .ToDictionary(size => size, size => (size <= LargestSmallSide ? small : icon).Render(size, size).ToPng());
            icon.Render(WindowSize, WindowSize).Save(files[0]);
            File.WriteAllBytes(files[1], WindowsIcon([.. WindowsSizes.Select(size => (size, png[size]))]));
            File.WriteAllBytes(files[2], MacIcon([.. MacEntries.Select(entry => (entry.Type, png[entry.Size]))]));
            File.WriteAllBytes(files[3], png[LinuxSize]);
        });
    }

    /// <summary>An .ico of PNG entries: a directory of sizes and offsets, then the pictures.</summary>
    public static byte[] WindowsIcon(IReadOnlyList<(int Size, byte[] Png)> entries)
    {
        const int HeaderLength = 6, EntryLength = 16;
        var offset = HeaderLength + EntryLength * entries.Count;
        var icon = new byte[offset + entries.Sum(entry => entry.Png.Length)].AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(icon[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(icon[4..], (ushort)entries.Count);
        for (var i = 0; i < entries.Count; i++)
        {
            var (size, png) = entries[i];
            var entry = icon.Slice(HeaderLength + EntryLength * i, EntryLength);
            // A side of 256 is written as 0.
            entry[0] = entry[1] = (byte)size;
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            png.CopyTo(icon[offset..]);
            offset += png.Length;
        }

        return icon.ToArray();
    }

    /// <summary>An .icns: its length, then each entry as its type, its length and its PNG, lengths big-endian.</summary>
    public static byte[] MacIcon(IReadOnlyList<(string Type, byte[] Png)> entries)
    {
        using var icon = new MemoryStream();
        Chunk("icns", entries.Sum(entry => ChunkHeader + entry.Png.Length));
        foreach (var (type, png) in entries)
        {
            Chunk(type, png.Length);
            icon.Write(png);
        }

        return icon.ToArray();

        void Chunk(string type, int contentLength)
        {
            Span<byte> header = stackalloc byte[ChunkHeader];
            Encoding.ASCII.GetBytes(type, header);
            BinaryPrimitives.WriteInt32BigEndian(header[4..], ChunkHeader + contentLength);
            icon.Write(header);
        }
    }
}
