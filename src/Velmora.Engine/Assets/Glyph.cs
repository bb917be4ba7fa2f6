namespace Velmora.Engine.Assets;

/// <summary>One character of a font, as two white layers of the same size that the text tints.</summary>
/// <param name="Advance">How far the pen moves, in pixels of the font's baked size.</param>
/// <param name="Offset">From the pen on the baseline to the layers' bottom left corner, y upward.</param>
public sealed record Glyph(char Character, float Advance, Vector2 Offset, Sprite? Fill, Sprite? Outline);
