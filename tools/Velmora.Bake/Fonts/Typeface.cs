using SkiaSharp;

namespace Velmora.Bake.Fonts;

/// <summary>A font file's glyphs at one size.</summary>
sealed class Typeface
{
    const float OutlineEms = 0.11f;

    /// <summary>Signs of the game's own texts, which go with the plain letters.</summary>
    const string Punctuation = "×…’•";

    /// <summary>The dashes, quotes and signs beyond Latin-1 that a player may type.</summary>
    const string Typed = "–—‘“”‚„‹›€™";

    public Typeface(string name, string file, float em)
    {
        using var face = SKTypeface.FromFile(file) ?? throw new ContentException(file, "The font cannot be read.");
        using var font = new SKFont(face, em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        var fingerprint = BakeOutput.Fingerprint(Convert.ToBase64String(File.ReadAllBytes(file)), $"{em}");

        (Name, Em, LineHeight) = (name, em, font.Spacing);
        CapHeight = -font.GetGlyphPath(font.GetGlyph('H')).TightBounds.Top;
        Glyphs = [.. Characters.Where(character => font.ContainsGlyph(character)).Select(Shape)];

        GlyphShape Shape(char character)
        {
            var advance = font.MeasureText($"{character}");
            if (font.GetGlyphPath(font.GetGlyph(character)) is not { IsEmpty: false } path)
                return new(character, advance, null, null);

            // Accented letters and the signs that mostly a player types are rare: they stay off the page that start-up loads.
            var group = char.IsAscii(character) || Punctuation.Contains(character) ? "Glyphs" : "MoreGlyphs";
            var fill = new GlyphLayer(group, $"{name}-{(int)character}", fingerprint, path, em * OutlineEms, IsOutline: false);
            return new(character, advance, fill, fill with { Name = $"{fill.Name}-outline", IsOutline = true });
        }
    }

    public string Name { get; }
    public float Em { get; }
    public float LineHeight { get; }
    public float CapHeight { get; }
    public IReadOnlyList<GlyphShape> Glyphs { get; }

    public IEnumerable<GlyphLayer> Layers => Glyphs.SelectMany(glyph => new[] { glyph.Fill, glyph.Outline }).OfType<GlyphLayer>();

    /// <summary>Latin-1 and Latin Extended-A after the controls, and the signs above. A font bakes those it holds.</summary>
    static IEnumerable<char> Characters => Range(' ', '~').Concat(Range('¡', 'ž')).Concat(Punctuation).Concat(Typed).Distinct();

    static IEnumerable<char> Range(char first, char last) => Enumerable.Range(first, last - first + 1).Select(code => (char)code);
}
