namespace Velmora.Engine.Drawing;

/// <summary>A picture in the world. One with borders is stretched as a nine-slice.</summary>
public class SpriteRenderer : Graphic
{
    Vector2? size;

    public Sprite? Sprite { get; set; }

    /// <summary>In the object's own units. Until it is set, the size that the picture was drawn at.</summary>
    public Vector2 Size
    {
        get => size ?? NativeSize;
        set => size = value;
    }

    /// <summary>Keeps the picture's proportions, as large as fits in <see cref="Size"/>.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The point of the picture that stands on the object, in place of the picture's own.</summary>
    public Vector2? Pivot { get; set; }

    /// <summary>Thickens or thins a nine-slice's borders.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Slides the picture sideways within its box, wrapping round; 1 is its whole width.</summary>
    public float Scroll { get; set; }

    /// <summary>The box that the picture fills, in the object's own space.</summary>
    public Rect Bounds
    {
        get
        {
            var shown = PreserveAspect && Sprite is { Size: var native }
                ? native * MathF.Min(Size.X / native.X, Size.Y / native.Y)
                : Size;
            var corner = -shown * (Pivot ?? Sprite?.Pivot ?? new(0.5f));
            return new(corner, corner + shown);
        }
    }

    /// <summary>Design pixels to one of the object's own units.</summary>
    protected virtual float PixelsPerUnit => Sprite.PixelsPerUnit;

    Vector2 NativeSize => (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;

    public override void Paint(Painter painter)
    {
        if (Sprite is null) return;
        if (Sprite.Border != default) PaintSliced(painter, Sprite, Bounds);
        else if (Scroll != 0) PaintScrolled(painter, Sprite, Bounds);
        else painter.Draw(Sprite, Bounds, Color);
    }

    protected void PaintSliced(Painter painter, Sprite sprite, Rect box)
    {
        var (left, top, right, bottom) = sprite.Border;

        // A strip that is sliced only across keeps its ends in proportion; borders shrink where they would meet.
        var unit = top + bottom == 0 ? box.Size.Y / sprite.Size.Y : BorderScale / PixelsPerUnit;
        if (top + bottom > 0) unit = MathF.Min(unit, box.Size.Y / (top + bottom));
        var across = left + right > 0 ? MathF.Min(unit, box.Size.X / (left + right)) : unit;

        ReadOnlySpan<float> x = [box.Min.X, box.Min.X + left * across, box.Max.X - right * across, box.Max.X];
        ReadOnlySpan<float> y = [box.Min.Y, box.Min.Y + bottom * unit, box.Max.Y - top * unit, box.Max.Y];
        ReadOnlySpan<float> u = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> v = [0, bottom / sprite.Size.Y, 1 - top / sprite.Size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (x[column + 1] <= x[column] || y[row + 1] <= y[row]) continue;
                painter.Draw(sprite, new Rect(new(x[column], y[row]), new(x[column + 1], y[row + 1])),
                    new Rect(new(u[column], v[row]), new(u[column + 1], v[row + 1])), Color);
            }
        }
    }

    void PaintScrolled(Painter painter, Sprite sprite, Rect box)
    {
        var shift = Scroll - MathF.Floor(Scroll);
        var seam = box.Max.X - box.Size.X * shift;
        painter.Draw(sprite, box with { Max = new(seam, box.Max.Y) }, new Rect(new(shift, 0), Vector2.One), Color);
        painter.Draw(sprite, box with { Min = new(seam, box.Min.Y) }, new Rect(Vector2.Zero, new(shift, 1)), Color);
    }
}
