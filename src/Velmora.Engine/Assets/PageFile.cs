using System.IO.Compression;
using System.Numerics;

namespace Velmora.Engine.Assets;

/// <summary>
/// Reads a baked picture: width and height as 32-bit integers, then a Brotli stream of premultiplied RGBA rows, each
/// stored as its difference from the row above. The host finds the file; this reads it, and closes it when disposed.
/// </summary>
public sealed class PageFile : IDisposable
{
    readonly byte[] rowAbove;
    Stream rows;

    public PageFile(Stream file)
    {
        var header = new BinaryReader(file);
        (Width, Height) = (header.ReadInt32(), header.ReadInt32());
        rows = new BrotliStream(header.BaseStream, CompressionMode.Decompress);
        rowAbove = new byte[Stride];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Bytes to a row.</summary>
    public int Stride => Width * 4;

    /// <summary>Unpacks the whole picture now, so that reading it is quick.</summary>
    public PageFile Unpacked()
    {
        var all = GC.AllocateUninitializedArray<byte>(Stride * Height);
        using (rows) rows.ReadExactly(all);
        rows = new MemoryStream(all);
        return this;
    }

    /// <summary>Fills the buffer with the next whole rows.</summary>
    public void Read(Span<byte> pixels)
    {
        rows.ReadExactly(pixels);
        for (var start = 0; start < pixels.Length; start += Stride)
            Add(pixels.Slice(start, Stride), start == 0 ? rowAbove : pixels.Slice(start - Stride, Stride));
        pixels[^Stride..].CopyTo(rowAbove);
    }

    public void Dispose() => rows.Dispose();

    static void Add(Span<byte> row, ReadOnlySpan<byte> above)
    {
        var i = 0;
        for (; i + Vector<byte>.Count <= row.Length; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) + new Vector<byte>(above[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++) row[i] += above[i];
    }
}
