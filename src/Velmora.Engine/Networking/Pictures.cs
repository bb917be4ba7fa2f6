using StbImageSharp;

namespace Velmora.Engine.Networking;

/// <summary>Decodes pictures that came from outside, keeping no more pixels than they are shown with.</summary>
public static class Pictures
{
    /// <summary>Texels to a design pixel: as sharp as the game's own art on a dense screen.</summary>
    public const int TexelsPerPixel = 2;

    /// <summary>Larger sides are refused before they are decoded. The largest place for a picture is a screen.</summary>
    const int LargestSide = 2048;

    /// <summary>Null for anything that is no picture or is absurdly large.</summary>
    /// <param name="shownAt">The largest box it is drawn in, in design pixels. A larger picture is scaled down to fit.</param>
    public static Sprite? Decode(byte[] file, Vector2 shownAt)
    {
        try
        {
            var header = ImageInfo.FromStream(new MemoryStream(file));
            if (header is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide }) return null;

            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            Premultiply(image.Data);
            return Sprite.Of(Fit(image, shownAt * TexelsPerPixel));
        }
        catch (Exception exception)
        {
            // The decoder has no exception type of its own.
            Log.Debug($"Unreadable picture: {exception.Message}");
            return null;
        }
    }

    static void Premultiply(byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i++)
            if (i % 4 != 3) pixels[i] = (byte)(pixels[i] * pixels[i | 3] / 255);
    }

    /// <summary>The picture as it is, or shrunk into the box with its proportions kept; a texel is the mean of its own.</summary>
    static Texture Fit(ImageResult image, Vector2 box)
    {
        var (width, height) = (image.Width, image.Height);
        var shrink = MathF.Min(1, MathF.Min(box.X / width, box.Y / height));
        if (shrink >= 1) return new(width, height, image.Data);

        var (fitWidth, fitHeight) = (Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
        var fitted = new byte[fitWidth * fitHeight * 4];
        Span<int> sum = stackalloc int[4];
        for (var y = 0; y < fitHeight; y++)
        {
            var (top, bottom) = (y * height / fitHeight, Math.Max((y + 1) * height / fitHeight, y * height / fitHeight + 1));
            for (var x = 0; x < fitWidth; x++)
            {
                var (left, right) = (x * width / fitWidth, Math.Max((x + 1) * width / fitWidth, x * width / fitWidth + 1));
                sum.Clear();
                for (var row = top; row < bottom; row++)
                for (var column = left; column < right; column++)
                for (var channel = 0; channel < 4; channel++)
                    sum[channel] += image.Data[((row * width) + column) * 4 + channel];

                var count = (bottom - top) * (right - left);
                for (var channel = 0; channel < 4; channel++)
                    fitted[((y * fitWidth) + x) * 4 + channel] = (byte)((sum[channel] + count / 2) / count);
            }
        }

        return new(fitWidth, fitHeight, fitted);
    }
}
