namespace Velmora.Engine.Drawing;

/// <summary>Outlined text, in the world or on a canvas. The block of lines is centred on the object's height.</summary>
public sealed class Text : Graphic
{
    const float ShrinkStep = 0.95f;

    readonly List<(Glyph Glyph, Vector2 Pen)> placed = [];
    readonly List<(Range Characters, float Width)> lines = [];
    (string, float, Vector2, bool, TextAlign) laidOutFor;
    float scale;

    public required Font Font { get; init; }
    public string Value { get; set; } = "";

    /// <summary>The em, in the object's own units.</summary>
    public float FontSize { get; set; } = 24;

    public Color Outline { get; set; } = Color.Clear;
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>The text shrinks until it fits this box.</summary>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Breaks lines between words at the box's width before it shrinks.</summary>
    public bool Wrap { get; set; }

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
        if (Outline.A > 0)
        {
            var outline = Outline.WithAlpha(Outline.A * Color.A);
            foreach (var (glyph, pen) in placed) PaintLayer(painter, glyph.Outline, pen + glyph.Offset, outline);
        }

        foreach (var (glyph, pen) in placed) PaintLayer(painter, glyph.Fill, pen + glyph.Offset, Color);
    }

    void PaintLayer(Painter painter, Sprite? layer, Vector2 corner, Color color)
    {
        if (layer is not null) painter.Draw(layer, new Rect(corner * scale, (corner + layer.Size) * scale), color);
    }

    void LayOut()
    {
        var wanted = (Value, FontSize, MaxSize, Wrap, Align);
        if (wanted == laidOutFor) return;
        laidOutFor = wanted;

        scale = FontSize / Font.Size;
        BreakLines();
        while (Wrap && lines.Count * Font.LineHeight * scale > MaxSize.Y && lines.Count > 1)
        {
            scale *= ShrinkStep;
            BreakLines();
        }

        scale = MathF.Min(scale, MathF.Min(MaxSize.X / WidestLine(), MaxSize.Y / (lines.Count * Font.LineHeight)));
        PlaceGlyphs();
    }

    void BreakLines()
    {
        lines.Clear();
        var limit = Wrap ? MaxSize.X / scale : float.PositiveInfinity;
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
            width += Font[Value[i]].Advance;
            if (width <= limit || space < 0) continue;

            lines.Add((start..space, widthAtSpace));
            (i, start, space, width) = (space, space + 1, -1, 0);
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
