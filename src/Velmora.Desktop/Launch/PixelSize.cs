namespace Velmora.Desktop.Launch;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int SmallestSide = 180;
    public const int LargestSide = 8192;

    public float Aspect => (float)Width / Height;

    /// <summary>Reads WxH. Null for anything but a size that a window can have, or unless allowed, for a landscape one.</summary>
    public static PixelSize? Parse(string text, bool allowLandscape = false) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
        && Math.Min(width, height) >= SmallestSide && Math.Max(width, height) <= LargestSide
        && (allowLandscape || width <= height)
            ? new(width, height)
            : null;
}
