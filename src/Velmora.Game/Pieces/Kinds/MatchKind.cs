using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>A kind that claims a shape. On a merge level, any shape of tier pieces climbs a tier instead.</summary>
public abstract class MatchKind : PieceKindBase
{
    const int SecondTierSlot = 10;
    const int CollectedSlot = 11;
    const string MergeIconName = "mergeTovan";

    public sealed override bool matchConditions(int xPos, int yPos,
        List<Board> linkedCubesX, List<Board> linkedCubesY, List<Board> linkedCubesTRBL, List<Board> linkedCubesTLBR)
    {
        var runs = new Runs(linkedCubesX, linkedCubesY, linkedCubesTRBL, linkedCubesTLBR);
        if (!IsShape(runs)) return false;

        var root = gm.board[xPos, yPos];
        switch (root.piece.thisPiece?.Tag)
        {
            case PieceTags.FirstMergeTier when wc.ismergeGame: RaiseTier(root); break;
            case PieceTags.SecondMergeTier when wc.ismergeGame: CollectMerge(root); break;
            default: Claim(root, runs); break;
        }
        return true;
    }

    protected abstract bool IsShape(Runs runs);

    /// <summary>Deals with the root of a match. The scan destroys the other cells.</summary>
    protected abstract void Claim(Board root, Runs runs);

    protected virtual void RaiseTier(Board root) => root.piece.resetMe(gm.KindOf(PieceKind.Normal), SecondTierSlot);

    /// <summary>Takes the finished merge off the board, as its <paramref name="copy"/> sets out for the goal.</summary>
    protected virtual void RemoveMerge(Board root, SceneObject copy) => root.forceDestroyBox();

    void CollectMerge(Board root)
    {
        root.piece.resetMe(gm.KindOf(PieceKind.Normal), CollectedSlot);
        StartRoutine(TovMerge());

        var (merged, copy) = (root.piece.thisPiece!, gm.NextDummy());
        copy.StopTweens();
        copy.Require<SpriteRenderer>().Sprite = merged.Require<SpriteRenderer>().Sprite;
        (copy.LocalScale, copy.Position) = (merged.LocalScale, merged.Position);
        RemoveMerge(root, copy);

        if (Stage.Find(MergeIconName) is { } icon) PerabolicPath.FollowTarget(copy, MovePath.Perabolic, icon.Position, 0);
        else GameManager.DeactivateObj(copy);
    }

    /// <summary>Counts a merge while it flies.</summary>
    static IEnumerator<Delay> TovMerge()
    {
        yield return Delay.Seconds(0.5f);
        wc.MergesCollected++;
        wc.collectMerge();
    }
}
