/*
 * Turns one SVG file into a picture that can be drawn at any pixel size. Loading reads the sizes
 * and data-* numbers from the root, merges in shared definitions and keeps the result as text.
 * Each Render parses that text afresh and stretches it to the wanted size, so the source file is
 * not read again.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Bake.Pictures;

/// <summary>An SVG source, with the shared definitions that it uses and the data-* attributes of its root.</summary>
sealed class SvgPicture : IPicture
{
    readonly string markup;
    readonly float[]? shadow;

    SvgPicture(string file)
    {
        var root = XElement.Load(file);
        Source = file;
        Size = new(Numbers(root, "width", 1)?[0] ?? 0, Numbers(root, "height", 1)?[0] ?? 0);
        if (Size.Width <= 0 || Size.Height <= 0) throw new FormatException("The root element needs a width and a height.");

        Scale = Numbers(root, "data-scale", 1)?[0] ?? 1;
        (Width, Height) = (Raster.EvenAbove(Size.Width * Scale), Raster.EvenAbove(Size.Height * Scale));
        Slice = Numbers(root, "data-slice", 4);
        Pivot = Numbers(root, "data-pivot", 2);
        shadow = Numbers(root, "data-shadow", 4);

        // Must come before the markup is taken: the fingerprint then also changes when a shared
        // definition that the picture uses is edited.
        SharedDefinitions.Inject(root, file);
        markup = root.ToString(SaveOptions.DisableFormatting);
        Fingerprint = BakeOutput.Fingerprint(markup);
    }

    public string Source { get; }
    public string Group => SourceFiles.GroupOf(Source);
    public string Name => Path.GetFileNameWithoutExtension(Source);
    public int Width { get; }
    public int Height { get; }
    public string Fingerprint { get; }

    /// <summary>In design pixels.</summary>
    public SKSize Size { get; }

    /// <summary>Baked pixels to a design pixel.</summary>
    public float Scale { get; }

    /// <summary>Nine-slice borders: left, top, right, bottom.</summary>
    public float[]? Slice { get; }

    /// <summary>x and y from the top left.</summary>
    public float[]? Pivot { get; }

    public static SvgPicture Load(string file) => ContentException.Blame(file, () => new SvgPicture(file));

    public Raster Render() => Render(Width, Height);

    public Raster Render(int width, int height) => ContentException.Blame(Source, () => Raster.Draw(width, height, canvas =>
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(markup) ?? throw new FormatException("The picture cannot be drawn.");
        // The two factors can differ, because sizes are rounded up to even: at scale 1, 33 design
        // pixels fill 34 baked ones while 20 stay 20.
        canvas.Scale(width / Size.Width, height / Size.Height);

        using var paint = new SKPaint();
        // Offsets and blur are in design pixels, as the canvas is already scaled. An opacity of
        // 0.5 gives alpha 127.
        if (shadow is [var dx, var dy, var blur, var opacity])
            paint.ImageFilter = SKImageFilter.CreateDropShadow(
                dx, dy, blur, blur, SKColors.Black.WithAlpha((byte)(opacity * 255)));
        canvas.DrawPicture(picture, paint);
    }));

    /// <summary>
    /// Null means that the attribute is absent; an empty one fails the count. "8 8,12,12" gives
    /// four numbers, while a unit, as in "64px", is refused.
    /// </summary>
    static float[]? Numbers(XElement root, string attribute, int count)
    {
        if (root.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        if (words.Length != count) throw new FormatException($"{attribute} takes {count} number(s).");
        return [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
    }
}
