using System.Collections.Concurrent;
using System.Numerics;
using Velmora.Engine.Assets;
using Velmora.Engine.Drawing;
using Velmora.Game.Scenes;

namespace Velmora.StandIn.Pictures;

/// <summary>Paints an opaque picture from the game's baked art and lettering, without a window. Y grows downward.</summary>
sealed class Easel(int width, int height)
{
    static readonly ConcurrentDictionary<string, Lazy<byte[]>> Pages = new();

    readonly Vector3[] pixels = new Vector3[width * height];

    public Vector2 Size => new(width, height);

    /// <summary>Draws a picture around a point, so many pixels high.</summary>
    public void Draw(Sprite sprite, Vector2 centre, float high, Color? tint = null)
    {
        var size = sprite.Size * high / sprite.Size.Y;
        Stamp(sprite, centre - size / 2, size, tint ?? Color.White);
    }

    /// <summary>One outlined line around a point. It shrinks rather than grow wider than <paramref name="room"/>.</summary>
    public void Write(string text, Vector2 centre, float em, float room, Color fill)
    {
        var font = Fonts.Heading;
        var length = text.Sum(character => font[character].Advance);
        var scale = MathF.Min(em / font.Size, room / length);
        Layer(glyph => glyph.Outline, Color.Hex(0x451466));
        Layer(glyph => glyph.Fill, fill);

        void Layer(Func<Glyph, Sprite?> layerOf, Color color)
        {
            var pen = centre + new Vector2(-length, font.CapHeight) * scale / 2;
            foreach (var glyph in text.Select(character => font[character]))
            {
                if (layerOf(glyph) is { } layer)
                {
                    var topLeft = new Vector2(glyph.Offset.X, -glyph.Offset.Y - layer.Size.Y);
                    Stamp(layer, pen + topLeft * scale, layer.Size * scale, color);
                }

                pen.X += glyph.Advance * scale;
            }
        }
    }

    /// <summary>The picture as a bitmap file of 24 bits a pixel.</summary>
    public byte[] ToBitmap()
    {
        const int HeadersLength = 54, InfoLength = 40, OnePlaneOf24Bits = 24 << 16 | 1;
        var padding = new byte[width % 4];
        var length = (width * 3 + padding.Length) * height;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("BM"u8);
        int[] headers =
            [HeadersLength + length, 0, HeadersLength, InfoLength, width, height, OnePlaneOf24Bits, 0, length, 0, 0, 0, 0];
        foreach (var number in headers) writer.Write(number);

        foreach (var row in pixels.Chunk(width).Reverse())
        {
            foreach (var pixel in row) writer.Write([(byte)pixel.Z, (byte)pixel.Y, (byte)pixel.X]);
            writer.Write(padding);
        }

        return file.ToArray();
    }

    static byte[] Load(Texture texture)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Content", "textures", $"{texture.Name}.page");
        using var file = new PageFile(File.OpenRead(path));
        var page = new byte[file.Stride * file.Height];
        file.Read(page);
        return page;
    }

    void Stamp(Sprite sprite, Vector2 corner, Vector2 size, Color tint)
    {
        var texture = sprite.Texture;
        var page = Pages.GetOrAdd(texture.Name, _ => new(() => Load(texture))).Value;
        var pageSize = new Vector2(texture.Width, texture.Height);
        var (origin, stride) = (sprite.UvMin * pageSize, (sprite.UvMax - sprite.UvMin) * pageSize / size);
        var shade = new Vector4(tint.R, tint.G, tint.B, 1) * tint.A;
        var (from, to) = (Vector2.Max(corner, Vector2.Zero), Vector2.Min(corner + size, Size));
        for (var y = (int)MathF.Ceiling(from.Y); y < to.Y; y++)
        {
            for (var x = (int)MathF.Ceiling(from.X); x < to.X; x++)
            {
                var paint = Sample(origin + (new Vector2(x, y) - corner) * stride) * shade;
                ref var pixel = ref pixels[y * width + x];
                pixel = Vector3.Min(paint.AsVector3() + pixel * (1 - paint.W / 255), new(255));
            }
        }

        Vector4 Sample(Vector2 point)
        {
            var (x, y) = (Math.Min((int)point.X, texture.Width - 2), Math.Min((int)point.Y, texture.Height - 2));
            var (at, below, across) = ((y * texture.Width + x) * 4, texture.Width * 4, MathF.Min(point.X - x, 1));
            return Vector4.Lerp(
                Vector4.Lerp(Texel(at), Texel(at + 4), across),
                Vector4.Lerp(Texel(at + below), Texel(at + below + 4), across),
                MathF.Min(point.Y - y, 1));
        }

        Vector4 Texel(int at) => new(page[at], page[at + 1], page[at + 2], page[at + 3]);
    }
}
