using System.Runtime.InteropServices;

namespace Velmora.Engine.Drawing;

/// <summary>One frame as quads from back to front. Once it has grown to a scene's size it allocates nothing.</summary>
public sealed class DrawList
{
    readonly List<Vertex> vertices = [];
    readonly List<Batch> batches = [];
    readonly List<Batch> scenery = [];
    readonly Gatherer gatherer = new();
    readonly Painter painter;
    bool paintsScenery;
    bool paintsShade;

    public DrawList() => painter = new Painter(this);

    /// <summary>The size of the screen that the positions refer to.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>Four to a quad, in order around it, wound either way.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The quads, among the same vertices and in the same order, that the scene's scenery drew.</summary>
    public ReadOnlySpan<Batch> Scenery => CollectionsMarshal.AsSpan(scenery);

    /// <summary>
    /// The shades that cover the whole screen, one over another, as one colour over it: premultiplied, as a vertex's.
    /// Zero where nothing shades the screen.
    /// </summary>
    public uint Shade { get; private set; }

    internal void Build(World world, Vector2 screenSize)
    {
        ScreenSize = screenSize;
        vertices.Clear();
        batches.Clear();
        scenery.Clear();
        Shade = 0;
        foreach (var camera in world.Cameras)
        {
            paintsScenery = false;
            painter.Fill(camera.Area, camera.Background);
            foreach (ref readonly var item in gatherer.Gather(world, camera))
            {
                painter.Begin(item.Placement, item.Graphic.Additive, camera);
                paintsScenery = item.Placement.IsScenery;
                paintsShade = item.Graphic.IsShade;
                try
                {
                    item.Graphic.Paint(painter);
                }
                catch (Exception exception)
                {
                    item.Graphic.Enabled = false;
                    Log.Error(exception);
                }
            }
        }
    }

    internal void Add(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var quad = vertices.Count / 4;
        Append(batches, texture, quad);
        if (paintsScenery) Append(scenery, texture, quad);
        if (paintsShade && Covers(a.Position, b.Position, c.Position, d.Position)) Shade = Over(Shade, a.Color);
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }

    static void Append(List<Batch> list, Texture? texture, int quad)
    {
        if (list is [.., var last] && last.Texture == texture && last.FirstQuad + last.QuadCount == quad)
            list[^1] = last with { QuadCount = last.QuadCount + 1 };
        else list.Add(new(texture, quad, 1));
    }

    bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        const float Slack = 0.5f;
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return min.X <= Slack && min.Y <= Slack && max.X >= ScreenSize.X - Slack && max.Y >= ScreenSize.Y - Slack;
    }

    /// <summary>A premultiplied colour laid over another, part by part.</summary>
    static uint Over(uint below, uint above)
    {
        var keep = 255 - (above >> 24);
        var mixed = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            mixed |= Math.Min(255, ((below >> shift & 255) * keep + 127) / 255 + (above >> shift & 255)) << shift;
        return mixed;
    }

    readonly record struct Item(Graphic Graphic, Placement Placement);

    sealed class Gatherer : SceneWalker
    {
        readonly List<Item> items = [];
        readonly List<long> keys = [];

        public ReadOnlySpan<Item> Gather(World world, Camera camera)
        {
            items.Clear();
            keys.Clear();
            Walk(world, camera);
            CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));
            return CollectionsMarshal.AsSpan(items);
        }

        protected override bool Skips(SceneObject obj) => obj.Alpha <= 0;

        protected override void Visit(SceneObject obj, in Placement placement)
        {
            if (obj.Graphic is not { IsRunning: true } graphic) return;
            keys.Add(placement.Rank() + items.Count);
            items.Add(new(graphic, placement));
        }
    }
}
