using Velmora.Game.Boards;
using Velmora.Game.Goals;

namespace Velmora.Game.Scenes.Level.Effects;

/// <summary>Turns a moving tile's picture towards the cell that it will move to next, and marks that cell.</summary>
sealed class TrayPointer : Component
{
    public required SceneObject Track { get; init; }

    protected override void LateUpdate()
    {
        if (!Run.Current.IsDrawn || Owner.Get<PanelTracker>() is not { } tracker) return;

        var gm = GameManager.mee;
        var here = gm.iBoard(tracker.arrayRef);
        var next = Destination(gm, here);
        Track.SetActive(next is not null);
        if (next is null) return;

        var way = next.position - here.position;
        Owner.LocalRotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        Track.Position = next.position.WithZ(Track.Position.Z);
    }

    static Board? Destination(GameManager gm, Board here)
    {
        // Until the first settle the pairs are still those of the level before.
        if (!DravRelay.IsFirstTimeDone) return null;

        foreach (var pair in WinningConditions.MovingBlockListLevel)
        {
            var (first, second) = (gm.iBoard(pair[0]), gm.iBoard(pair[1]));
            if (here == first) return second;
            if (here == second) return first;
        }
        return null;
    }
}
