using SkiaSharp;
using Velmora.Bake.Pictures;

namespace Velmora.Bake.Fonts;

/// <summary>A glyph in white, plain or grown by its round outline. Both layers have the same bounds.</summary>
sealed record GlyphLayer(string Group, string Name, string FontFingerprint, SKPath Path, float OutlineWidth, bool IsOutline)
    : IPicture
{
    /// <summary>From the pen on the baseline, y downward.</summary>
    public SKRectI Bounds { get; } =
        SKRectI.Ceiling(SKRect.Inflate(Path.TightBounds, OutlineWidth + 1, OutlineWidth + 1), outwards: true);

    public int Width => Raster.EvenAbove(Bounds.Width);
    public int Height => Raster.EvenAbove(Bounds.Height);
    public string Fingerprint => BakeOutput.Fingerprint(FontFingerprint, Name);

    public Raster Render() => Raster.Draw(Width, Height, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        lock (Path)
        {
            canvas.DrawPath(Path, paint);
            if (!IsOutline) return;

            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2 * OutlineWidth;
            canvas.DrawPath(Path, paint);
        }
    });
}
