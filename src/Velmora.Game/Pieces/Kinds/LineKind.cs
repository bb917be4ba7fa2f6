using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>A piece that clears a line. Four in a line make one, and two of them merge into a cross.</summary>
public abstract class LineKind : SweepingKind
{
    /// <summary>The cells beside the root in a line of four.</summary>
    protected const int RunOfFour = 3;

    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (MergesAreOff || !MergesWith(otherGp.pd)) return false;
        if (!execute) return true;

        Count(Merge.LineAndLine);
        StartRoutine(doPowerMergeHV(posA, posB));
        return true;
    }

    protected abstract bool MergesWith(PieceDefinition? other);

    /// <summary>The second line of a merge, across the kind's own.</summary>
    protected abstract void FireCrosswise(Board cell);

    IEnumerator<Delay> doPowerMergeHV(int[] posA, int[] posB)
    {
        gm.mergePieces(posA, posB, both: false);
        yield return Delay.Seconds(gm.gemSwitchSpeed);

        Spend(posA, posB, SpentTime);
        Cue.Play(InGameSounds.HorizontalVerticalPower);
        Fire(gm.iBoard(posB));
        FireCrosswise(gm.iBoard(posB));
    }
}
