namespace Velmora.Bake.Fonts;

/// <summary>One character. A blank has an advance and no layers.</summary>
sealed record GlyphShape(char Character, float Advance, GlyphLayer? Fill, GlyphLayer? Outline);
