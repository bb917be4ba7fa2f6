using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Drawing;
using Vector2 = System.Numerics.Vector2;

namespace Velmora.Desktop.Rendering;

// The bars beside the game's screen show the scene's scenery where it goes on past the screen, and beyond its own edges
// mirrored, as often as the window needs. It is drawn many times smaller than the window, blurred there, and stretched
// back, which costs few pixels; and dimmed, so that the eye stays on the screen. A shade over the whole screen lies over
// the bars as well.
partial class Renderer
{
    /// <summary>How many times smaller than the window the scenery aside is drawn.</summary>
    const int Shrink = 16;

    /// <summary>The most mirrored copies of the scenery each way, however wide the window.</summary>
    const int MostCopies = 8;

    /// <summary>The bars' colour, as the scenery's times this.</summary>
    const float Dimmed = 0.42f;

    static readonly uint White = Grey(1), QuarterDimmed = Grey(Dimmed / 4), Quarter = Grey(0.25f);

    /// <summary>Adds what is drawn to what is there.</summary>
    static readonly BlendState Summed = new()
    {
        ColorSourceBlend = Blend.One, ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.One, AlphaDestinationBlend = Blend.One,
    };

    /// <summary>
    /// The scenery as drawn aside; the same blurred at half that size; and that at twice the size drawn, to be stretched
    /// over the bars. Each is a picture of the whole window.
    /// </summary>
    RenderTarget2D? aside, reduced, smoothed;

    /// <summary>Each quad of a batch of scenery, once for every copy of it that is seen.</summary>
    Vertex[] copies = new Vertex[4096];

    void DrawSceneryAside(DrawList frame, Letterbox fitting, bool half)
    {
        var (window, area) = (fitting.Window, fitting.Area);
        var size = new Point((window.Width + Shrink - 1) / Shrink, (window.Height + Shrink - 1) / Shrink);
        if (aside is null || reduced is null || smoothed is null || aside.Width != size.X || aside.Height != size.Y)
        {
            aside?.Dispose();
            reduced?.Dispose();
            smoothed?.Dispose();
            aside = new RenderTarget2D(device, size.X, size.Y);
            reduced = new RenderTarget2D(device, (size.X + 1) / 2, (size.Y + 1) / 2);
            smoothed = new RenderTarget2D(device, size.X * 2, size.Y * 2);
        }

        device.SetRenderTarget(aside);
        device.Clear(ClearOptions.Target, Bars, 1, 0);

        // A scene without scenery lends its whole screen.
        var batches = frame.Scenery.IsEmpty ? frame.Batches : frame.Scenery;
        var extent = frame.Scenery.IsEmpty ? new Rect(Vector2.Zero, frame.ScreenSize) : Extent(frame, batches, half);
        var zoom = area.Width / frame.ScreenSize.X;
        var seen = new Rect(new(-area.X / zoom, (area.Bottom - window.Height) / zoom),
            new((window.Width - area.X) / zoom, area.Bottom / zoom));
        Apply(Matrix.CreateScale(zoom / Shrink, -zoom / Shrink, 1)
            * Matrix.CreateTranslation((float)area.X / Shrink, (float)area.Bottom / Shrink, 0));
        foreach (var batch in batches)
            DrawBatch(batch.Texture, Copied(frame.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4), extent, seen), half);

        // Each pixel of the reduced picture is the mean of four samples, each taken between four pixels of the scenery:
        // of sixteen, which smooths the stairs that a small drawing of large pictures leaves.
        Sum(aside, reduced, QuarterDimmed, reach: 1, [reduced.Bounds]);

        // Stretched straight from there, the bars would show a grid where its pixels meet, so the bars' part of it is
        // stretched to twice the size drawn in four samples a little apart, which round the seams away.
        var (first, second) = fitting.Bars;
        Sum(reduced, smoothed, Quarter, reach: 0.25f, [Within(first), Within(second)]);

        // The pixels that the bars are stretched from, with a pixel more around them for the samples between.
        Rectangle Within(Rectangle bar)
        {
            const int Scale = Shrink / 2;
            if (bar.Width == 0 || bar.Height == 0) return Rectangle.Empty;
            var (left, top) = (bar.Left / Scale - 1, bar.Top / Scale - 1);
            return new(left, top, (bar.Right + Scale - 1) / Scale + 1 - left, (bar.Bottom + Scale - 1) / Scale + 1 - top);
        }
    }

    /// <summary>
    /// Draws boxes of a picture into another of any size as the sum of four copies of it, <paramref name="reach"/> of its
    /// own pixels to either side each way.
    /// </summary>
    void Sum(RenderTarget2D from, RenderTarget2D to, uint share, float reach, ReadOnlySpan<Rectangle> boxes)
    {
        device.SetRenderTarget(to);
        device.Clear(ClearOptions.Target, Microsoft.Xna.Framework.Color.Transparent, 1, 0);
        Apply(Matrix.Identity);
        device.BlendState = Summed;
        device.Textures[0] = from;
        var step = reach * new Vector2((float)to.Width / from.Width, (float)to.Height / from.Height);
        Span<Vertex> sums = stackalloc Vertex[32];
        var count = 0;
        foreach (var box in boxes)
            for (var i = 0; i < 4; i++, count += 4)
                Corners(box, to.Bounds.Size, share, sums.Slice(count, 4), new Vector2(i % 2 * 2 - 1, i / 2 * 2 - 1) * step);
        DrawQuads(sums[..count]);
    }

    /// <summary>
    /// Stretches the blurred scenery over the bars, and lays the screen's shade over them. The game's screen is drawn over
    /// the rest.
    /// </summary>
    void FillBars(Letterbox fitting, uint shade, bool half)
    {
        // The pictures aside cover the window from its top left, and a few pixels more.
        var covered = new Point(aside!.Width * Shrink, aside.Height * Shrink);
        var (first, second) = fitting.Bars;
        Span<Vertex> corners = stackalloc Vertex[8];
        Corners(first, covered, White, corners[..4]);
        Corners(second, covered, White, corners[4..]);

        device.Viewport = new(fitting.Window);
        Apply(Matrix.Identity);
        device.BlendState = BlendState.Opaque;
        device.Textures[0] = smoothed;
        DrawQuads(corners);
        if (shade == 0) return;

        foreach (ref var corner in corners) corner = corner with { Color = shade };
        DrawBatch(null, corners, half);
    }

    /// <summary>
    /// A box of pixels, with the same part of a picture that covers <paramref name="covered"/> pixels, or the part
    /// <paramref name="shift"/> of its pixels further right and down.
    /// </summary>
    static void Corners(Rectangle box, Point covered, uint color, Span<Vertex> corners, Vector2 shift = default)
    {
        var toPicture = new Vector2(1f / covered.X, 1f / covered.Y);
        ReadOnlySpan<Vector2> points =
            [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom)];
        for (var i = 0; i < 4; i++) corners[i] = new(points[i], color, (points[i] + shift) * toPicture);
    }

    /// <summary>The box of the opaque scenery, the painting that the rest lies on; of all of it if none is opaque.</summary>
    Rect Extent(DrawList frame, ReadOnlySpan<Batch> batches, bool half)
    {
        var none = new Rect(new(float.MaxValue), new(float.MinValue));
        var (opaque, all) = (none, none);
        foreach (var batch in batches)
        {
            var isOpaque = textures.Get(batch.Texture ?? PlainColour, half).IsOpaque;
            foreach (ref readonly var corner in frame.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4))
            {
                all = Grown(all, corner.Position);
                if (isOpaque && corner.Color >= LoadedTexture.LeastOpaqueColour) opaque = Grown(opaque, corner.Position);
            }
        }

        return opaque.Min.X <= opaque.Max.X ? opaque : all;

        static Rect Grown(Rect box, Vector2 point) => new(Vector2.Min(box.Min, point), Vector2.Max(box.Max, point));
    }

    /// <summary>
    /// The quads once for each copy of the scenery that the window sees, in a column and a row around it. Every other
    /// copy is turned over, so that each meets its neighbours edge to edge, as in a mirror.
    /// </summary>
    ReadOnlySpan<Vertex> Copied(ReadOnlySpan<Vertex> corners, Rect extent, Rect seen)
    {
        var (firstColumn, lastColumn) = Copies(seen.Min.X, seen.Max.X, extent.Min.X, extent.Size.X);
        var (firstRow, lastRow) = Copies(seen.Min.Y, seen.Max.Y, extent.Min.Y, extent.Size.Y);
        var needed = corners.Length * (lastColumn - firstColumn + 1) * (lastRow - firstRow + 1);
        if (copies.Length < needed) copies = new Vertex[needed];

        var count = 0;
        for (var column = firstColumn; column <= lastColumn; column++)
            for (var row = firstRow; row <= lastRow; row++)
            {
                var (across, up) = (Along(column, extent.Min.X, extent.Size.X), Along(row, extent.Min.Y, extent.Size.Y));
                var (by, plus) = (new Vector2(across.Scale, up.Scale), new Vector2(across.Shift, up.Shift));
                foreach (ref readonly var corner in corners)
                    copies[count++] = corner with { Position = corner.Position * by + plus };
            }

        return copies.AsSpan(0, count);

        static (float Scale, float Shift) Along(int copy, float start, float length) =>
            copy % 2 == 0 ? (1, copy * length) : (-1, 2 * start + (copy + 1) * length);
    }

    /// <summary>Which copies of a span, numbered from it along one axis, are seen between two points.</summary>
    static (int First, int Last) Copies(float from, float to, float start, float length)
    {
        if (length < 1) return (0, 0);
        return ((int)Math.Max(-MostCopies, MathF.Floor((from - start) / length)),
            (int)Math.Min(MostCopies, MathF.Floor((to - start) / length)));
    }

    static uint Grey(float light)
    {
        var part = (uint)MathF.Round(light * 255);
        return part | part << 8 | part << 16 | 0xFF000000;
    }
}
