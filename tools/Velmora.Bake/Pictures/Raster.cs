using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Bake.Pictures;

/// <summary>Premultiplied RGBA pixels, in rows from the top.</summary>
sealed class Raster(int width, int height)
{
    const int Channels = 4;

    readonly byte[] bytes = new byte[width * height * Channels];

    public int Width => width;
    public int Height => height;

    int Stride => width * Channels;
    SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static int EvenAbove(float size) => Math.Max(2, (int)MathF.Ceiling(size / 2) * 2);

    public static Raster Draw(int width, int height, Action<SKCanvas> draw)
    {
        var raster = new Raster(width, height);
        using var bitmap = new SKBitmap(raster.Format);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        bitmap.GetPixelSpan().CopyTo(raster.bytes);
        return raster;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Format, bytes);

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Copies a picture in and repeats its edge pixels outward, so that filtering never reaches a neighbour.</summary>
    public void Paste(Raster picture, int left, int top, int gutter)
    {
        for (var y = -gutter; y < picture.Height + gutter; y++)
        {
            var from = picture.Row(Math.Clamp(y, 0, picture.Height - 1));
            var to = Row(top + y);
            to.Slice(left - gutter, gutter).Fill(from[0]);
            from.CopyTo(to[left..]);
            to.Slice(left + picture.Width, gutter).Fill(from[^1]);
        }
    }

    /// <summary>Unseen in a painting, and it makes the file a fifth smaller.</summary>
    public void DropLowestColourBits()
    {
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(bytes.AsSpan())) pixel &= 0xFF_FE_FE_FE;
    }

    public Raster Halved()
    {
        var half = new Raster(width / 2, height / 2);
        var to = 0;
        for (var y = 0; y < half.Height; y++)
        {
            for (var x = 0; x < half.Stride; x++)
            {
                var upper = 2 * y * Stride + 2 * x - x % Channels;
                var lower = upper + Stride;
                half.bytes[to++] =
                    (byte)((bytes[upper] + bytes[upper + Channels] + bytes[lower] + bytes[lower + Channels] + 2) / 4);
            }
        }

        return half;
    }

    /// <summary>
    /// Writes a page file: width and height as 32-bit integers, then a Brotli stream of the rows, each as its difference
    /// from the row above. That is about as small as a PNG and loads several times faster.
    /// </summary>
    public void Save(string path)
    {
        var differences = (byte[])bytes.Clone();
        for (var i = Stride; i < bytes.Length; i++) differences[i] -= bytes[i - Stride];

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(width);
        writer.Write(height);
        using var rows = new BrotliStream(writer.BaseStream, new BrotliCompressionOptions { Quality = 5 }, leaveOpen: true);
        rows.Write(differences);
    }

    public static Raster Load(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var raster = new Raster(reader.ReadInt32(), reader.ReadInt32());
        using var rows = new BrotliStream(reader.BaseStream, CompressionMode.Decompress);
        rows.ReadExactly(raster.bytes);
        for (var i = raster.Stride; i < raster.bytes.Length; i++) raster.bytes[i] += raster.bytes[i - raster.Stride];
        return raster;
    }

    Span<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(bytes.AsSpan(y * Stride, Stride));
}
