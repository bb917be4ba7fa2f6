namespace Velmora.Engine.Assets;

/// <summary>A picture: a region of a texture, with the size it was drawn at.</summary>
/// <param name="UvMin">Texture coordinates (0 to 1) of the top left corner.</param>
/// <param name="UvMax">Texture coordinates of the bottom right corner.</param>
/// <param name="Size">In design pixels, whatever resolution it was baked at.</param>
public sealed record Sprite(string Name, Texture Texture, Vector2 UvMin, Vector2 UvMax, Vector2 Size)
{
    /// <summary>Design pixels to a world unit.</summary>
    public const float PixelsPerUnit = 48;

    /// <summary>The point that stands on the object's position: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>The edges that keep their thickness when the picture is stretched as a nine-slice.</summary>
    public Insets Border { get; init; }

    /// <summary>The whole of a texture as one picture.</summary>
    public static Sprite Of(Texture texture) =>
        new(texture.Name, texture, Vector2.Zero, Vector2.One, new(texture.Width, texture.Height));
}
