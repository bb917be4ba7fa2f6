using System.Collections.Frozen;

namespace Velmora.Engine.Assets;

/// <summary>A baked typeface. All measures are in pixels of <paramref name="size"/>, the em it was baked at.</summary>
public sealed class Font(float size, float lineHeight, float capHeight, IEnumerable<Glyph> glyphs)
{
    readonly FrozenDictionary<char, Glyph> glyphs = glyphs.ToFrozenDictionary(glyph => glyph.Character);

    public float Size => size;
    public float LineHeight => lineHeight;
    public float CapHeight => capHeight;

    /// <summary>A character that was not baked shows as a question mark.</summary>
    public Glyph this[char character] => glyphs.GetValueOrDefault(character) ?? glyphs['?'];
}
