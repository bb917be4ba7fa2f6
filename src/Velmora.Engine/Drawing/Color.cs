namespace Velmora.Engine.Drawing;

/// <summary>A colour with straight (not premultiplied) alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new(
            float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Premultiplied bytes in the order R, G, B, A. Light that adds to what lies behind it has no alpha.</summary>
    internal uint Pack(float opacity, bool additive)
    {
        var alpha = Math.Clamp(A * opacity, 0, 1);
        return Byte(R * alpha) | Byte(G * alpha) << 8 | Byte(B * alpha) << 16 | (additive ? 0 : Byte(alpha) << 24);

        static uint Byte(float part) => (uint)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
    }
}
