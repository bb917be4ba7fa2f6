using Microsoft.Xna.Framework.Graphics;
using Texture = Velmora.Engine.Assets.Texture;

namespace Velmora.Desktop.Rendering;

/// <summary>Loads a texture when it is first drawn, and frees it when it has not been drawn for a while.</summary>
sealed class TextureCache(GraphicsDevice device, PageSource pages) : IDisposable
{
    const int FramesKeptUnused = 900;

    readonly Dictionary<(Texture Texture, bool Half), LoadedTexture> entries = [];

    /// <summary>A page goes to the card in strips of this buffer, so that the whole of it is never on the heap.</summary>
    readonly byte[] strip = new byte[1 << 20];

    long frame;

    /// <param name="half">Whether the half-size page, if there is one, is sharp enough.</param>
    public LoadedTexture Get(Texture texture, bool half)
    {
        if (!entries.TryGetValue((texture, half), out var loaded)) entries[(texture, half)] = loaded = Load(texture, half);
        loaded.LastDrawnFrame = frame;
        return loaded;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, loaded) in entries)
        {
            if (frame - loaded.LastDrawnFrame <= FramesKeptUnused) continue;
            loaded.Pixels.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var loaded in entries.Values) loaded.Pixels.Dispose();
    }

    LoadedTexture Load(Texture texture, bool half)
    {
        if (texture.Pixels is null) return LoadPage(texture, half);

        var loaded = new LoadedTexture(device, texture.Width, texture.Height);
        loaded.SetRows(0, texture.Height, texture.Pixels);
        return loaded;
    }

    LoadedTexture LoadPage(Texture texture, bool half)
    {
        using var page = pages.Open(texture, half);
        var loaded = new LoadedTexture(device, page.Width, page.Height);
        var stripHeight = strip.Length / page.Stride;
        for (var top = 0; top < page.Height; top += stripHeight)
        {
            var rows = Math.Min(stripHeight, page.Height - top);
            page.Read(strip.AsSpan(0, rows * page.Stride));
            loaded.SetRows(top, rows, strip);
        }

        return loaded;
    }
}
