using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Drawing;
using Vector2 = System.Numerics.Vector2;

namespace Velmora.Desktop.Rendering;

// The bars beside the game's screen show the scene's scenery where it goes on past the screen, and beyond its own edges
// mirrored, as often as the window needs. It is drawn a few times smaller than the window, halved again, blurred there
// and on the way back, and stretched, which costs few pixels; and dimmed, so that the eye stays on the screen. A shade
// over the whole screen lies over the bars as well.
partial class Renderer
{
    /// <summary>How many times smaller than the window the scenery aside is drawn, before it is halved.</summary>
    const int Shrink = 8;

    /// <summary>The most mirrored copies of the scenery each way, however wide the window.</summary>
    const int MostCopies = 8;

    /// <summary>The bars' colour, as the scenery's times this; and the share of each of four copies that a blur adds up.</summary>
    static readonly uint Dimmed = Grey(0.42f), White = Grey(1), Quarter = Grey(0.25f);

    /// <summary>Adds what is drawn to what is there.</summary>
    static readonly BlendState Summed = new()
    {
        ColorSourceBlend = Blend.One, ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.One, AlphaDestinationBlend = Blend.One,
    };

    /// <summary>
    /// The scenery as drawn aside, where it ends blurred; the same halved; and a picture of the halved size to blur it
    /// back and forth. Each is a picture of the whole window.
    /// </summary>
    RenderTarget2D? aside, halved, spare;

    /// <summary>Each quad of a batch of scenery, once for every copy of it that is seen.</summary>
    Vertex[] copies = new Vertex[4096];

    void DrawSceneryAside(DrawList frame, Letterbox fitting, bool half)
    {
        var (window, area) = (fitting.Window, fitting.Area);
        var size = new Point((window.Width + Shrink - 1) / Shrink, (window.Height + Shrink - 1) / Shrink);
        if (aside is null || halved is null || spare is null || aside.Width != size.X || aside.Height != size.Y)
        {
            aside?.Dispose();
            halved?.Dispose();
            spare?.Dispose();
            aside = new RenderTarget2D(device, size.X, size.Y);
            halved = new RenderTarget2D(device, (size.X + 1) / 2, (size.Y + 1) / 2);
            spare = new RenderTarget2D(device, halved.Width, halved.Height);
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

        // Sampled between its pixels, each pixel of the halved picture is the mean of four, which smooths the stairs
        // that a small drawing of large pictures leaves.
        device.SetRenderTarget(halved);
        Apply(Matrix.Identity);
        device.BlendState = BlendState.Opaque;
        device.Textures[0] = aside;
        Span<Vertex> whole = stackalloc Vertex[4];
        Corners(halved.Bounds, halved.Bounds.Size, Dimmed, whole);
        DrawQuads(whole);

        // Blurred twice there, about as a Gaussian blur a pixel wide, the pixels no longer show when they are stretched.
        Blur(halved, spare);
        Blur(spare, halved);

        // Stretched straight from the halved picture, the bars would show a faint grid where its pixels meet. Blurred
        // once more on the way back to the size that the scenery was drawn at, they meet in curves.
        Blur(halved, aside);
    }

    /// <summary>
    /// Adds up four copies of a picture, each sampled between four of its pixels, half a pixel to either side each way,
    /// into another of the same or twice the size. Each pixel becomes a weighted mean of the nine around it.
    /// </summary>
    void Blur(RenderTarget2D from, RenderTarget2D to)
    {
        device.SetRenderTarget(to);
        device.Clear(ClearOptions.Target, Microsoft.Xna.Framework.Color.Transparent, 1, 0);
        Apply(Matrix.Identity);
        device.BlendState = Summed;
        device.Textures[0] = from;
        Span<Vertex> copies = stackalloc Vertex[16];
        for (var i = 0; i < 4; i++)
            Corners(to.Bounds, to.Bounds.Size, Quarter, copies.Slice(4 * i, 4), new(i % 2 - 0.5f, i / 2 - 0.5f));
        DrawQuads(copies);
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
        device.Textures[0] = aside;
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
