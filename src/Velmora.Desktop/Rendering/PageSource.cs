using Velmora.Engine.Assets;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Rendering;

/// <summary>Opens a texture's baked page at the size that a window needs. It can unpack pages ahead, on other threads.</summary>
sealed class PageSource
{
    /// <summary>Half-size pages have one texel to a pixel of the game's screen, and bear a little stretching.</summary>
    const float LargestHalfSizeZoom = 1.12f;

    readonly Dictionary<string, Task<PageFile>> ahead = [];

    /// <param name="zoom">Window pixels to a pixel of the game's screen.</param>
    public static bool HalfSizeWillDo(float zoom) => zoom <= LargestHalfSizeZoom;

    public void ReadAhead(DrawList frame, bool half)
    {
        foreach (var batch in frame.Batches)
        {
            if (batch.Texture is not { Pixels: null } texture) continue;
            var name = NameOf(texture, half);
            if (!ahead.ContainsKey(name)) ahead[name] = Task.Run(() => ShippedContent.Page(name).Unpacked());
        }
    }

    public PageFile Open(Texture texture, bool half)
    {
        var name = NameOf(texture, half);
        return ahead.Remove(name, out var unpacking) ? unpacking.GetAwaiter().GetResult() : ShippedContent.Page(name);
    }

    static string NameOf(Texture texture, bool half)
    {
        var page = $"textures/{texture.Name}";
        return half && ShippedContent.HasPage($"{page}.half") ? $"{page}.half" : page;
    }
}
