namespace Velmora.Engine.Assets;

/// <summary>A sheet of pixels that sprites are cut from: a baked atlas page, or a picture decoded while the game runs.</summary>
public sealed class Texture
{
    /// <summary>A baked page, which the host loads by name when it is first drawn.</summary>
    public Texture(string name, int width, int height) => (Name, Width, Height) = (name, width, height);

    /// <summary>A decoded picture: premultiplied RGBA rows from the top.</summary>
    public Texture(int width, int height, byte[] pixels) : this("", width, height) => Pixels = pixels;

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[]? Pixels { get; }
}
