using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Texture = Velmora.Engine.Assets.Texture;

namespace Velmora.Desktop.Rendering;

/// <summary>Loads a texture when it is first drawn, and frees it when it has not been drawn for a while.</summary>
sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    const int FramesKeptUnused = 900;

    readonly Dictionary<(Texture Texture, bool Half), (Texture2D Loaded, long LastFrame)> entries = [];

    /// <summary>A page goes to the card in strips of this buffer, so that the whole of it is never on the heap.</summary>
    readonly byte[] strip = new byte[1 << 20];

    long frame;

    /// <param name="half">Whether the half-size page, if there is one, is sharp enough.</param>
    public Texture2D Get(Texture texture, bool half)
    {
        var loaded = entries.TryGetValue((texture, half), out var entry) ? entry.Loaded : Load(texture, half);
        entries[(texture, half)] = (loaded, frame);
        return loaded;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastFrame <= FramesKeptUnused) continue;
            entry.Loaded.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Loaded.Dispose();
    }

    Texture2D Load(Texture texture, bool half)
    {
        var page = $"textures/{texture.Name}";
        if (texture.Pixels is null) return LoadPage(half && PageFile.Exists($"{page}.half") ? $"{page}.half" : page);

        var loaded = new Texture2D(device, texture.Width, texture.Height);
        loaded.SetData(texture.Pixels);
        return loaded;
    }

    Texture2D LoadPage(string name)
    {
        using var page = new PageFile(name);
        var loaded = new Texture2D(device, page.Width, page.Height);
        var stripHeight = strip.Length / page.Stride;
        for (var top = 0; top < page.Height; top += stripHeight)
        {
            var rows = Math.Min(stripHeight, page.Height - top);
            page.Read(strip.AsSpan(0, rows * page.Stride));
            loaded.SetData(0, new Rectangle(0, top, page.Width, rows), strip, 0, rows * page.Stride);
        }

        return loaded;
    }
}
