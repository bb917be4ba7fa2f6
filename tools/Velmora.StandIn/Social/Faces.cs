/*
 * Draws a face as a list of ovals and writes it out as a BMP file. Draw collects the ovals for a
 * number, then lays them over each other pixel by pixel, from back to front. The same number
 * always gives the same face.
 */
using System.Collections.Immutable;
using System.Numerics;

namespace Velmora.StandIn.Social;

/// <summary>Draws the sample accounts' pictures: a face of ovals in colours that follow from a number.</summary>
public static class Faces
{
    const int Side = 128;
    const int Ink = 0x3A1C2E, Blush = 0xFF8FA3, White = 0xFFFFFF;

    static readonly ImmutableArray<int> Grounds = [0x8FD8FF, 0xFFD36B, 0xB9A2FF, 0x8FE6B0, 0xFFA9CF, 0xFFB37A, 0x7FE0DC];
    static readonly ImmutableArray<int> Skins = [0xFFDDBF, 0xC68A5E, 0xF2BE94, 0x96603F];
    static readonly ImmutableArray<int> Hairs = [0x5A3220, 0xE0702A, 0x2A2038, 0xF2C94C, 0xB0408C];
    static readonly ImmutableArray<int> Shirts = [0xE8449A, 0x2F8FE0, 0x4CB03A, 0x7A44CC, 0xF07A28, 0xD83A48];

    /// <summary>A 24-bit BMP file.</summary>
    public static byte[] Draw(int number)
    {
        // Kept in an array so that the list is built once, and not again for each of the 16384
        // pixels.
        var ovals = Ovals(number).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        WriteHeader(writer);
        // A BMP with a positive height stores its bottom row first, and each pixel as blue, green,
        // red. Rows must fill a multiple of four bytes; 128 pixels take 384, so no padding is
        // written. Another Side must keep to that.
        for (var y = Side - 1; y >= 0; y--)
        {
            for (var x = 0; x < Side; x++)
            {
                var colour = ovals.Aggregate(Vector3.Zero, (under, oval) => oval.Over(under, x, y));
                writer.Write([(byte)colour.Z, (byte)colour.Y, (byte)colour.X]);
            }
        }

        return file.ToArray();
    }

    /// <summary>From the back to the front, with y downward.</summary>
    static IEnumerable<Oval> Ovals(int number)
    {
        var (skin, hair, style) = (Pick(Skins), Pick(Hairs), number % 3);
        // Twice as wide and high as the picture, so that even the corners lie well inside it and
        // the ground has no visible edge.
        yield return new(64, 64, Side, Side, Pick(Grounds));
        yield return new(64, 56, 58, 58, White, 0.3f);
        if (style == 0) yield return new(64, 72, 47, 52, hair);
        if (style == 1) yield return new(64, 17, 16, 14, hair);
        yield return new(64, 134, 46, 32, Pick(Shirts));
        yield return new(64, 54, 41, 37, hair);
        yield return new(64, 70, 35, 35, skin);
        // The skin-coloured oval that follows hides the upper part of this one and leaves a smile.
        yield return new(64, 85, 11, 9, Ink);
        yield return new(64, 77, 14, 8, skin);
        foreach (var side in new[] { -1, 1 })
        {
            yield return new(64 + side * 19, 42, 21, side < 0 ? 17 : 12, hair);
            yield return new(64 + side * 23, 82, 7, 5, Blush, 0.55f);
            yield return new(64 + side * 14, 70, 5, 6.5f, Ink);
            yield return new(62.5f + side * 14, 67.5f, 2, 2, White);
        }

        // The lists have 7, 4, 5 and 6 colours, so the faces repeat only after 420 numbers. Number
        // 5 takes ground 5, skin 1, hair 0 and shirt 5. The number must not be negative.
        int Pick(ImmutableArray<int> colours) => colours[number % colours.Length];
    }

    static void WriteHeader(BinaryWriter writer)
    {
        // The low half of the combined field is the plane count and the high half the bits per
        // pixel, as the integers are written little-endian. The two letters and 13 integers make
        // up the 54 bytes of Headers.
        const int Headers = 54, InfoHeader = 40, Pixels = Side * Side * 3, OnePlaneOf24Bits = 24 << 16 | 1;
        writer.Write("BM"u8);
        int[] fields = [Headers + Pixels, 0, Headers, InfoHeader, Side, Side, OnePlaneOf24Bits, 0, Pixels, 0, 0, 0, 0];
        foreach (var field in fields) writer.Write(field);
    }

    readonly record struct Oval(float X, float Y, float HalfWidth, float HalfHeight, int Rgb, float Opacity = 1)
    {
        /// <summary>The colour of a pixel with this oval laid over it. The edge is soft by one pixel.</summary>
        public Vector3 Over(Vector3 under, int x, int y)
        {
            // Roughly the distance in pixels from the edge, positive inside. A pixel right on the
            // edge gives 0 and so half of the oval's opacity.
            var inside = (1 - new Vector2((x - X) / HalfWidth, (y - Y) / HalfHeight).Length()) * MathF.Min(HalfWidth, HalfHeight);
            return Vector3.Lerp(under, new(Rgb >> 16, Rgb >> 8 & 0xFF, Rgb & 0xFF), Math.Clamp(inside + 0.5f, 0, 1) * Opacity);
        }
    }
}
