using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Velmora.StandIn.Pictures;

/// <summary>Writes pictures as PNG files of 8-bit RGB, plain or interlaced, for the stand-in to serve.</summary>
public static class PngFile
{
    /// <summary>Where the seven passes of an interlaced picture start, and their strides: x, y, dx, dy.</summary>
    static readonly (int X, int Y, int Dx, int Dy)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    public static byte[] Write(int width, int height, Func<int, int, (byte R, byte G, byte B)> colourAt, bool isInterlaced = false,
        CompressionLevel level = CompressionLevel.SmallestSize)
    {
        var pixels = new MemoryStream();
        using (var deflater = new ZLibStream(pixels, level, leaveOpen: true))
        {
            foreach (var pass in isInterlaced ? Passes : [(0, 0, 1, 1)])
            {
                // A pass with no pixels has no rows either.
                if (pass.X >= width || pass.Y >= height) continue;
                var row = new byte[1 + ((width - pass.X + pass.Dx - 1) / pass.Dx) * 3];
                for (var y = pass.Y; y < height; y += pass.Dy)
                {
                    for (var (x, at) = (pass.X, 1); x < width; x += pass.Dx, at += 3)
                        (row[at], row[at + 1], row[at + 2]) = colourAt(x, y);
                    deflater.Write(row);
                }
            }
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = (8, 2, isInterlaced ? (byte)1 : (byte)0);

        var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", pixels.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    static void Chunk(Stream file, string type, byte[] data)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (0xEDB88320 & (0 - (crc & 1)));
        }

        return ~crc;
    }
}
