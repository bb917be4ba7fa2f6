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

    public DrawList() => painter = new Painter(this);

    /// <summary>The size of the screen that the positions refer to.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>Four to a quad, in order around it, wound either way.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The quads, among the same vertices and in the same order, that the scene's scenery drew.</summary>
    public ReadOnlySpan<Batch> Scenery => CollectionsMarshal.AsSpan(scenery);

    internal void Build(World world, Vector2 screenSize)
    {
        ScreenSize = screenSize;
        vertices.Clear();
        batches.Clear();
        scenery.Clear();
        foreach (var camera in world.Cameras)
        {
            paintsScenery = false;
            painter.Fill(camera.Area, camera.Background);
            foreach (ref readonly var item in gatherer.Gather(world, camera))
            {
                painter.Begin(item.Placement, item.Graphic.Additive, camera);
                paintsScenery = item.Placement.IsScenery;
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
