using StbImageSharp;

namespace Velmora.Engine.Networking;

/// <summary>Decodes pictures that came from outside.</summary>
public static class Pictures
{
    const int LargestSide = 2048;

    /// <summary>Null for anything that is no picture or is absurdly large.</summary>
    public static Sprite? Decode(byte[] file)
    {
        try
        {
            var header = ImageInfo.FromStream(new MemoryStream(file));
            if (header is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide }) return null;

            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            Premultiply(image.Data);
            return Sprite.Of(new Texture(image.Width, image.Height, image.Data));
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
}
