/*
 * Renders SVG files in parallel, each scaled to fit a limit, and writes them with their labels to
 * one PNG. Flow sets the corner of each box and the size of the sheet before anything is drawn.
 * Corners and previews are matched by position, so both must keep the same order.
 */
using SkiaSharp;
using Velmora.Bake.Catalogue;
using Velmora.Bake.Pictures;

namespace Velmora.Bake;

/// <summary>A labelled preview of SVG sources, drawn as the build draws them.</summary>
static class ContactSheet
{
    const int SheetWidth = 1800;
    const int LargestSide = 640;
    const int Margin = 14;
    const int LabelHeight = 22;

    static readonly SKColor Backing = new(0x3a, 0x2c, 0x5c);
    static readonly SKColor PictureBacking = new(0x4b, 0x3c, 0x72);

    public static void Write(IEnumerable<string> sources, string pngFile)
    {
        var files = sources.SelectMany(source => Directory.Exists(source) ? SourceFiles.In(source, "*.svg") : [source]);
        // The list is made at once because it is read twice, for the layout and for the drawing. A
        // file name that is not in kebab-case fails here.
        var previews = files.AsParallel().AsOrdered()
            .Select(file => (Label: MemberNames.Of(file), Pixels: Preview(file))).ToList();

        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fredoka-SemiBold.ttf"));
        using var font = new SKFont(typeface, 15);
        // A box is as wide as the wider of picture and label, so a long name does not run into its
        // neighbour.
        var corners = Flow(previews.Select(preview => new SKSizeI(
            Math.Max(preview.Pixels.Width, (int)font.MeasureText(preview.Label)),
                preview.Pixels.Height + LabelHeight)), out var size);

        var sheet = Raster.Draw(size.Width, size.Height, canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var backing = new SKPaint { Color = PictureBacking };
            canvas.Clear(Backing);
            foreach (var ((label, pixels), corner) in previews.Zip(corners))
            {
                using var image = pixels.ToImage();
                // The text is placed by its baseline, so it starts a font size below the corner
                // and leaves 7 pixels for descenders.
                canvas.DrawText(label, corner.X, corner.Y + font.Size, SKTextAlign.Left, font, ink);
                canvas.DrawRect(corner.X, corner.Y + LabelHeight, pixels.Width, pixels.Height, backing);
                canvas.DrawImage(image, corner.X, corner.Y + LabelHeight, SKSamplingOptions.Default);
            }
        });

        File.WriteAllBytes(pngFile, sheet.ToPng());
    }

    static Raster Preview(string file)
    {
        var picture = SvgPicture.Load(file);
        // Small drawings are never enlarged; one of 1280 x 640 is drawn at half size, 640 x 320.
        var scale = Math.Min(1, LargestSide / Math.Max(picture.Size.Width, picture.Size.Height));
        return picture.Render(Raster.EvenAbove(picture.Size.Width * scale), Raster.EvenAbove(picture.Size.Height * scale));
    }

    /// <summary>Lays boxes out like words on a page.</summary>
    static List<SKPointI> Flow(IEnumerable<SKSizeI> boxes, out SKSizeI size)
    {
        var corners = new List<SKPointI>();
        var next = new SKPointI(Margin, Margin);
        size = new(Margin, Margin);
        foreach (var box in boxes)
        {
            // The height so far includes the tallest box and a margin, so the new row clears it.
            // After a box 900 wide the next X is 928, and a second such box would end at 1842, so
            // it wraps.
            if (next.X + box.Width + Margin > SheetWidth) next = new(Margin, size.Height);
            corners.Add(next);
            next.X += box.Width + Margin;
            // A box too wide for the sheet still gets a place and widens the result.
            size = new(Math.Max(size.Width, next.X), Math.Max(size.Height, next.Y + box.Height + Margin));
        }

        return corners;
    }
}
