namespace Velmora.Desktop.Launch;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int SmallestSide = 180;
    public const int LargestSide = 8192;

    public float Aspect => (float)Width / Height;

    /// <summary>Reads WxH. Null for anything but a portrait or square size that a window can have.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
        && SmallestSide <= width && width <= height && height <= LargestSide
            ? new(width, height)
            : null;
}
