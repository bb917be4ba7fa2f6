namespace Velmora.Engine.Widgets;

/// <summary>A picture on a canvas, which can show just a part of itself.</summary>
public sealed class Image : SpriteRenderer
{
    public FillMethod FillMethod { get; set; }

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    protected override float PixelsPerUnit => Canvas.PixelsPerUnit;

    public override void Paint(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0) return;
        if (FillAmount >= 1) base.Paint(painter);
        else if (FillMethod == FillMethod.Radial) PaintPie(painter, Sprite, Bounds);
        else PaintBar(painter, Sprite, Bounds);
    }

    void PaintBar(Painter painter, Sprite sprite, Rect box)
    {
        var share = FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var shown = box with { Max = box.Min + box.Size * share };
        if (FillMethod == FillMethod.Stretch) PaintSliced(painter, sprite, shown);
        else painter.Draw(sprite, shown, new Rect(Vector2.Zero, share), Color);
    }

    // One triangle for each eighth, so that every corner of the picture is a corner of a triangle.
    void PaintPie(Painter painter, Sprite sprite, Rect box)
    {
        var middle = new Vector2(0.5f);
        for (var turn = 0f; turn < FillAmount; turn += 0.125f)
        {
            var (from, to) = (Rim(turn), Rim(MathF.Min(FillAmount, turn + 0.125f)));
            painter.Quad(sprite, Color, [Place(middle), Place(from), Place(to), Place(to)], [middle, from, to, to]);
        }

        Vector2 Place(Vector2 point) => box.Min + box.Size * point;

        Vector2 Rim(float turn)
        {
            var heading = Vectors.Heading(90 - 360 * turn);
            return middle + heading / (2 * MathF.Max(MathF.Abs(heading.X), MathF.Abs(heading.Y)));
        }
    }
}
