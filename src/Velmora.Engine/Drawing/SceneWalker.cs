/*
 * Walks the scene's tree depth first for one camera, handing each child its parent's Placement to
 * build on, while subclasses choose what to prune in Skips and what to collect in Visit.
 */
namespace Velmora.Engine.Drawing;

/// <summary>Visits every active object that a camera sees, parents first.</summary>
abstract class SceneWalker
{
    protected void Walk(World world, Camera camera)
    {
        var view = new Placement(camera.ToScreen, camera.Area, Depth: 0, Alpha: 1, Order: 0, Layer: 0);
        foreach (var root in world.Roots)
            if (root.IsActive && camera.SeesTree(root)) Walk(root, view, camera);
    }

    /// <summary>Whether to pass over an object and all beneath it.</summary>
    protected abstract bool Skips(SceneObject obj);

    protected abstract void Visit(SceneObject obj, in Placement placement);

    void Walk(SceneObject obj, in Placement parent, Camera camera)
    {
        if (Skips(obj)) return;
        var placement = parent.Of(obj);
        // An unseen layer hides this object alone; the walk goes on, since a child may set a layer
        // of its own.
        if (camera.SeesLayer(placement.Layer)) Visit(obj, placement);
        // Narrowed after the visit, so that an object's clip cuts its children but not itself.
        if (obj.ClipSize is { } size)
            placement =
                placement with { Clip = placement.Clip.Intersect(Rect.Around(default, size).Transformed(placement.ToScreen)) };
        foreach (var child in obj.ChildList)
            if (child.IsActive) Walk(child, placement, camera);
    }
}
