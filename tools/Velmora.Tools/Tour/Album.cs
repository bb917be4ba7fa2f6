/*
 * Saves the tour's shots as PNG files and combines their thumbnails into a contact sheet. Add
 * starts a task for each shot, which writes the full picture and keeps only a small bitmap. Finish
 * waits for those tasks and lays the bitmaps out in a grid, so it has to come after the last Add.
 */
using SkiaSharp;
using Velmora.Desktop.Launch;

namespace Velmora.Tools.Tour;

/// <summary>The tour's output folder: a PNG of every shot, and one labelled contact sheet of them all.</summary>
sealed class Album(string folder, PixelSize size)
{
    public const string SheetName = "contact-sheet.png";

    const int ThumbnailWidth = 270;
    const int Margin = 10;
    const int LabelHeight = 24;

    readonly List<Task<(string Name, SKBitmap Thumbnail)>> pages = [];
    /// <summary>
    /// The height follows from the shape: an aspect of 0.5625 gives 270 / 0.5625 = 480.
    /// </summary>
    readonly SKSizeI thumbnailSize = new(ThumbnailWidth, (int)(ThumbnailWidth / size.Aspect));

    public int Count => pages.Count;

    /// <summary>Writes the picture in the background.</summary>
    public void Add(string name, byte[] rgba) => pages.Add(Task.Run(() =>
    {
        // The pixels are copied inside the task, so the caller must leave the array unchanged
        // after Add returns.
        using var image = SKImage.FromPixelCopy(new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), rgba);
        Save(image, $"{name}.png");

        using var bitmap = SKBitmap.FromImage(image);
        return (name, bitmap.Resize(thumbnailSize, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }));

    /// <summary>Waits for every picture, and writes the sheet.</summary>
    public void Finish()
    {
        // Result blocks until the task is done and rethrows its failure in an AggregateException.
        // Sorting by name makes the layout independent of the order in which shots were added.
        var shots = pages.Select(page => page.Result).OrderBy(shot => shot.Name, StringComparer.Ordinal).ToList();
        if (shots.Count == 0) return;

        // For 22 shots the root of 55 is about 7.4, so there are 8 columns, and (22 + 7) / 8 gives
        // 3 rows. The minimum matters for few shots: one would otherwise get 2 columns.
        var columns = Math.Min(shots.Count, (int)Math.Ceiling(Math.Sqrt(shots.Count * 2.5)));
        var rows = (shots.Count + columns - 1) / columns;
        var cell = new SKSizeI(thumbnailSize.Width + Margin, thumbnailSize.Height + LabelHeight + Margin);

        using var sheet = SKSurface.Create(new SKImageInfo(columns * cell.Width + Margin, rows * cell.Height + Margin));
        using var typeface = SKTypeface.FromStream(typeof(Album).Assembly.GetManifestResourceStream("label.ttf"));
        using var font = new SKFont(typeface, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        sheet.Canvas.Clear(new SKColor(0x17, 0x0e, 0x2b));
        foreach (var (index, (name, thumbnail)) in shots.Index())
        {
            var (left, top) = (Margin + index % columns * cell.Width, Margin + index / columns * cell.Height);
            using var image = SKImage.FromBitmap(thumbnail);
            // DrawText takes the baseline, not the top, hence the added font size.
            sheet.Canvas.DrawText(name, left, top + font.Size, SKTextAlign.Left, font, ink);
            sheet.Canvas.DrawImage(image, left, top + LabelHeight, SKSamplingOptions.Default);
        }

        using var result = sheet.Snapshot();
        Save(result, SheetName);
    }

    void Save(SKImage image, string fileName)
    {
        using var png = image.Encode();
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, fileName), png.ToArray());
    }
}
