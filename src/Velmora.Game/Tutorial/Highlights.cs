using Velmora.Game.Boards;

namespace Velmora.Game.Tutorial;

/// <summary>The objects that a step of the guide has lifted in front of the dimmer, or made untouchable.</summary>
public sealed class Highlights
{
    const float LiftedDepth = -3, HighDepth = -6;

    /// <summary>A tile keeps its side of its piece.</summary>
    const float TileGap = 0.5f;

    readonly List<(SceneObject Lifted, float RestDepth)> raised = [];
    Collider? untouchable;

    public void Lift(GuideStep step, GameManager gm)
    {
        foreach (var place in step.Lifted)
        {
            if (gm.CellAt(place.X, place.Y) is not { } cell) continue;
            Lift(cell.piece.thisPiece, step.High.Contains(place) ? HighDepth : LiftedDepth);
            if (place == step.Untouchable) untouchable = cell.piece.thisPiece?.Get<Collider>();
            if (!step.LiftsTiles) continue;

            Lift(cell.panel.backPanel, LiftedDepth + TileGap);
            Lift(cell.panel.frontPanel, LiftedDepth - TileGap);
        }

        untouchable?.Enabled = false;
    }

    public void Lift(SceneObject? obj, float depth = LiftedDepth)
    {
        if (obj.OrNull() is not { } lifted) return;
        raised.Add((lifted, lifted.Position.Z));
        lifted.Position = lifted.Position.WithZ(depth);
    }

    /// <summary>Puts everything back as it was.</summary>
    public void Restore()
    {
        foreach (var (lifted, restDepth) in raised)
            if (lifted.Exists()) lifted.Position = lifted.Position.WithZ(restDepth);
        raised.Clear();
        untouchable.OrNull()?.Enabled = true;
        untouchable = null;
    }
}
