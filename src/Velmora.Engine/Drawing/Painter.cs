namespace Velmora.Engine.Drawing;

/// <summary>What a graphic paints with: it takes quads in the graphic's own space to the screen, and clips them.</summary>
public sealed class Painter
{
    readonly DrawList list;
    Matrix3x2 toScreen;
    Rect clip;
    float opacity;
    bool additive;
    bool cuts;
    Camera camera = null!;

    internal Painter(DrawList list) => this.list = list;

    /// <summary>From here on, positions are in the world rather than in the graphic's own space.</summary>
    public void UseWorldSpace() => toScreen = camera.ToScreen;

    /// <summary>A whole picture in an upright box.</summary>
    public void Draw(Sprite sprite, Rect box, Color color) => Draw(sprite, box, new(Vector2.Zero, Vector2.One), color);

    /// <summary>A part of a picture (0 to 1 from its bottom left) in an upright box.</summary>
    public void Draw(Sprite sprite, Rect box, Rect part, Color color) =>
        Quad(sprite, color, [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)],
            [part.Min, new(part.Max.X, part.Min.Y), part.Max, new(part.Min.X, part.Max.Y)]);

    /// <summary>A whole picture turned about its middle.</summary>
    public void Draw(Sprite sprite, Vector2 centre, Vector2 size, float degrees, Color color)
    {
        var heading = Vectors.Heading(degrees);
        var (right, up) = (heading * size.X / 2, new Vector2(-heading.Y, heading.X) * size.Y / 2);
        Quad(sprite, color, [centre - right - up, centre + right - up, centre + right + up, centre - right + up],
            [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
    }

    /// <summary>Any four corners, each with its point of the picture (0 to 1 from the bottom left).</summary>
    public void Quad(Sprite sprite, Color color, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> points)
    {
        var packed = color.Pack(opacity, additive);
        if (packed == 0) return;

        Span<Vertex> quad = stackalloc Vertex[4];
        var bounds = new Rect(new(float.MaxValue), new(float.MinValue));
        for (var i = 0; i < 4; i++)
        {
            var position = Vector2.Transform(corners[i], toScreen);
            var uv = sprite.UvMin + (sprite.UvMax - sprite.UvMin) * new Vector2(points[i].X, 1 - points[i].Y);
            quad[i] = new(position, packed, uv);
            bounds = new(Vector2.Min(bounds.Min, position), Vector2.Max(bounds.Max, position));
        }

        if (!bounds.Overlaps(clip)) return;
        if (cuts && bounds.Intersect(clip) != bounds) AddClipped(sprite.Texture, quad);
        else list.Add(sprite.Texture, quad[0], quad[1], quad[2], quad[3]);
    }

    internal void Begin(in Placement placement, bool additive, Camera camera)
    {
        (toScreen, clip, opacity) = (placement.ToScreen, placement.Clip, placement.Alpha);
        (this.additive, this.camera) = (additive, camera);
        cuts = clip != new Rect(Vector2.Zero, list.ScreenSize);
    }

    internal void Fill(Rect area, Color color)
    {
        var packed = color.Pack(1, additive: false);
        if (packed == 0) return;
        list.Add(
            null, At(area.Min.X, area.Min.Y), At(area.Max.X, area.Min.Y), At(area.Max.X, area.Max.Y), At(area.Min.X, area.Max.Y));

        Vertex At(float x, float y) => new(new(x, y), packed, default);
    }

    // Cutting the quad here, rather than with the graphics card's scissors, keeps a scroll list in one batch.
    void AddClipped(Texture texture, ReadOnlySpan<Vertex> quad)
    {
        Span<Vertex> a = stackalloc Vertex[12];
        Span<Vertex> b = stackalloc Vertex[12];
        var count = Cut(quad, a, Vector2.UnitX, clip.Min.X);
        count = Cut(a[..count], b, -Vector2.UnitX, -clip.Max.X);
        count = Cut(b[..count], a, Vector2.UnitY, clip.Min.Y);
        count = Cut(a[..count], b, -Vector2.UnitY, -clip.Max.Y);
        for (var i = 1; i + 1 < count; i += 2) list.Add(texture, b[0], b[i], b[i + 1], b[Math.Min(i + 2, count - 1)]);
    }

    /// <summary>Keeps the part of a polygon that lies at least <paramref name="edge"/> along <paramref name="inward"/>.</summary>
    static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Vector2 inward, float edge)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromInside, toInside) = (Vector2.Dot(from.Position, inward) - edge, Vector2.Dot(to.Position, inward) - edge);
            if (fromInside >= 0) kept[count++] = from;
            if (fromInside >= 0 == toInside >= 0) continue;

            var t = fromInside / (fromInside - toInside);
            kept[count++] = new(Vector2.Lerp(from.Position, to.Position, t), from.Color, Vector2.Lerp(from.Uv, to.Uv, t));
        }

        return count;
    }
}
