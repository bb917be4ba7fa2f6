/*
 * Merges a colour bomb with a neighbour and plays the outcome as a timed sequence. powerMatched
 * picks the sequence by the other piece's kind and starts it only when asked to execute. The
 * sequences here merge the two pieces, wait out the swap, then hand over to the one-colour
 * clearing or the board blast.
 */
using Velmora.Game.Boards;
using Velmora.Game.Goals;

namespace Velmora.Game.Pieces.Kinds;

public sealed partial class SpecialFive
{
    public override bool powerMatched(int[] posA, int[] posB, bool execute, GamePiece thisGp, GamePiece otherGp)
    {
        if (MergesAreOff) return false;

        ComboPopUp.IsColorBombUsed = true;
        (Merge? Counted, IEnumerator<Delay>? Sequence) merge = otherGp.pd switch
        {
            NormalPiece or TimerBombPiece or SurprisePiece or ClimbingPiece or RainbowPiece =>
                (null, specialMergeFive(posA, posB, thisGp, otherGp)),
            VerticalPiece => (Merge.ColorBombAndColumn, doPowerMergeFiveVH(posA, posB, thisGp, otherGp, vertpwr: true)),
            HorizontalPiece => (Merge.ColorBombAndRow, doPowerMergeFiveVH(posA, posB, thisGp, otherGp, vertpwr: false)),
            BombPiece => (Merge.ColorBombAndBomb, doPowerMergeFiveBombPiece(posA, posB, thisGp, otherGp)),
            SpecialFive => (Merge.TwoColorBombs, doPowerMergeFiveFive(posA, posB)),
            _ => default,
        };
        // Kinds without a case above, such as a treasure, leave the sequence null and so refuse
        // the merge.
        if (merge.Sequence is null) return false;
        // The iterators in this class run nothing until StartRoutine steps them, so a mere query
        // moves no piece.
        if (!execute) return true;

        if (merge.Counted is { } counted) Count(counted);
        StartRoutine(merge.Sequence);
        return true;
    }

    /// <summary>Destroys the whole board from the colour bomb on a cell.</summary>
    public void BlastFullBoard(Board cell) => BlastBoard(cell, scorePerCube, spent: cell);

    /// <summary>With a plain piece: that piece's colour is cleared.</summary>
    IEnumerator<Delay> specialMergeFive(int[] posA, int[] posB, GamePiece thisGp, GamePiece otherGp)
    {
        gm.mergePieces(posA, posB, both: false);
        yield return Delay.Seconds(gm.gemSwitchSpeed);

        // A fallback: specialFiveColored prefers the position of the source piece's own scene
        // object.
        aa = otherGp.position;
        specialfive_powerup(thisGp.master, otherGp.slotNum, delay: 0.1f);
    }

    IEnumerator<Delay> doPowerMergeFiveFive(int[] posA, int[] posB)
    {
        gm.mergePieces(posA, posB, both: false);
        yield return Delay.Seconds(gm.gemSwitchSpeed);
        BlastBoard(gm.iBoard(posB), scorePerCube, gm.iBoard(posA), gm.iBoard(posB));
    }
}
