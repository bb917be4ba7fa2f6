using System.Runtime.InteropServices;

namespace Velmora.Engine.Drawing;

/// <summary>Outlined text, in the world or on a canvas. The block of lines is centred on the object's height.</summary>
public sealed class Text : Graphic
{
    const float ShrinkStep = 0.95f;

    readonly List<(Glyph Glyph, Vector2 Pen)> placed = [];
    readonly List<(Range Characters, float Width)> lines = [];
    (string, float, Vector2, bool, bool, TextAlign) laidOutFor;
    float scale;

    public required Font Font { get; init; }
    public string Value { get; set; } = "";

    /// <summary>The em, in the object's own units.</summary>
    public float FontSize { get; set; } = 24;

    public Color Outline { get; set; } = Color.Clear;
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>The text shrinks until it fits this box, unless it <see cref="ShowsEnd"/>.</summary>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Breaks lines between words at the box's width before it shrinks.</summary>
    public bool Wrap { get; set; }

    /// <summary>
    /// Keeps the font's size and shows the end of the text, as a box being typed in does. A box of one line shows the
    /// last letters that fit. In a taller one that wraps, a word wider than the box breaks between letters, and the
    /// first lines give way to the last.
    /// </summary>
    public bool ShowsEnd { get; set; }

    /// <summary>The last letter takes its room but is not drawn, so that a caret blinks without moving the text.</summary>
    public bool HidesLast { get; set; }

    /// <summary>The width of the widest line as it is shown.</summary>
    public float Width
    {
        get
        {
            LayOut();
            return WidestLine() * scale;
        }
    }

    public override void Paint(Painter painter)
    {
        LayOut();
        var shown = CollectionsMarshal.AsSpan(placed)[..Math.Max(0, placed.Count - (HidesLast ? 1 : 0))];
        if (Outline.A > 0)
        {
            var outline = Outline.WithAlpha(Outline.A * Color.A);
            foreach (var (glyph, pen) in shown) PaintLayer(painter, glyph.Outline, pen + glyph.Offset, outline);
        }

        foreach (var (glyph, pen) in shown) PaintLayer(painter, glyph.Fill, pen + glyph.Offset, Color);
    }

    void PaintLayer(Painter painter, Sprite? layer, Vector2 corner, Color color)
    {
        if (layer is not null) painter.Draw(layer, new Rect(corner * scale, (corner + layer.Size) * scale), color);
    }

    void LayOut()
    {
        var wanted = (Value, FontSize, MaxSize, Wrap, ShowsEnd, Align);
        if (wanted == laidOutFor) return;
        laidOutFor = wanted;

        scale = FontSize / Font.Size;
        if (ShowsEnd) KeepEnd();
        else Shrink();
        PlaceGlyphs();
    }

    void Shrink()
    {
        BreakLines(Wrap ? MaxSize.X / scale : float.PositiveInfinity, breaksWords: false);
        while (Wrap && lines.Count * Font.LineHeight * scale > MaxSize.Y && lines.Count > 1)
        {
            scale *= ShrinkStep;
            BreakLines(MaxSize.X / scale, breaksWords: false);
        }

        scale = MathF.Min(scale, MathF.Min(MaxSize.X / WidestLine(), MaxSize.Y / (lines.Count * Font.LineHeight)));
    }

    void KeepEnd()
    {
        var rows = MathF.Max(1, MathF.Floor(MaxSize.Y / (Font.LineHeight * scale)));
        var wraps = Wrap && rows > 1;
        BreakLines(wraps ? MaxSize.X / scale : float.PositiveInfinity, breaksWords: wraps);
        if (lines.Count > rows) lines.RemoveRange(0, lines.Count - (int)rows);
        if (wraps) return;

        for (var line = 0; line < lines.Count; line++)
        {
            var (characters, width) = lines[line];
            var start = characters.Start.Value;
            for (; width > MaxSize.X / scale && start < characters.End.Value; start++) width -= Font[Value[start]].Advance;
            lines[line] = (start..characters.End, width);
        }
    }

    /// <summary>
    /// Breaks at the last space before the limit; with <paramref name="breaksWords"/>, a word wider than the limit breaks
    /// between letters.
    /// </summary>
    void BreakLines(float limit, bool breaksWords)
    {
        lines.Clear();
        var (start, space, width, widthAtSpace) = (0, -1, 0f, 0f);
        for (var i = 0; i <= Value.Length; i++)
        {
            if (i == Value.Length || Value[i] == '\n')
            {
                lines.Add((start..i, width));
                (start, space, width) = (i + 1, -1, 0);
                continue;
            }

            if (Value[i] == ' ') (space, widthAtSpace) = (i, width);
            var advance = Font[Value[i]].Advance;
            width += advance;
            if (width <= limit) continue;

            if (space >= 0)
            {
                lines.Add((start..space, widthAtSpace));
                (i, start, space, width) = (space, space + 1, -1, 0);
            }
            else if (breaksWords && i > start)
            {
                lines.Add((start..i, width - advance));
                (start, width) = (i, advance);
            }
        }
    }

    float WidestLine()
    {
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, line.Width);
        return widest;
    }

    void PlaceGlyphs()
    {
        placed.Clear();
        var baseline = ((lines.Count - 1) * Font.LineHeight - Font.CapHeight) / 2;
        foreach (var (characters, width) in lines)
        {
            var pen = -width * (int)Align / 2;
            foreach (var character in Value.AsSpan(characters))
            {
                placed.Add((Font[character], new(pen, baseline)));
                pen += Font[character].Advance;
            }

            baseline -= Font.LineHeight;
        }
    }
}
