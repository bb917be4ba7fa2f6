/*
 * Pick walks the cameras from the last drawn to the first and stops at the first that yields a
 * hit. Within one camera, Visit keeps the highest-ranked collider whose clip and box both hold the
 * point. The fields carry the search between the two.
 */
namespace Velmora.Engine.Pointing;

/// <summary>Finds the nearest enabled collider under a point, by the same order in which things are drawn.</summary>
sealed class Picker : SceneWalker
{
    Vector2 point;
    SceneObject? nearest;
    long best;

    public SceneObject? Pick(World world, Vector2 screenPoint)
    {
        point = screenPoint;
        nearest = null;
        for (var i = world.Cameras.Count - 1; i >= 0 && nearest is null; i--) Walk(world, world.Cameras[i]);
        return nearest;
    }

    protected override bool Skips(SceneObject obj) => obj.IgnoresPointer;

    protected override void Visit(SceneObject obj, in Placement placement)
    {
        if (obj.Collider is not { IsRunning: true } collider || !placement.Clip.Contains(point)) return;
        if (!Matrix3x2.Invert(placement.ToScreen, out var toLocal) || !collider.Contains(Vector2.Transform(point, toLocal)))
            return;

        var rank = placement.Rank(collider.Centre.Z);
        // On equal rank the later visited object wins; best means nothing while nearest is null.
        if (nearest is null || rank >= best) (nearest, best) = (obj, rank);
    }
}
