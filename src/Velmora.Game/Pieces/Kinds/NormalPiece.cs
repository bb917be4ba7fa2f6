using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>The plain coloured piece. It takes every line of three that no special kind has claimed.</summary>
public sealed class NormalPiece : MatchKind
{
    const float MergeCopyDepth = -0.2f;

    protected override bool IsShape(Runs runs) => runs.CountOfAtLeast(Board.RunForLine) > 0;

    protected override void Claim(Board root, Runs runs)
    {
        gm.splashFromHere(root.arrayRef);
        root.destroyBox();
    }

    protected override void RaiseTier(Board root)
    {
        base.RaiseTier(root);
        gm.MakeitActive(root.X, root.Y);
    }

    protected override void RemoveMerge(Board root, SceneObject copy)
    {
        copy.Position = copy.Position.WithZ(MergeCopyDepth);
        gm.splashFromHere(root.arrayRef);
        base.RemoveMerge(root, copy);
    }
}
