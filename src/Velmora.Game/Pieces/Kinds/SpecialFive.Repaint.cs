/*
 * Recolours the tapped piece, then the ordinary pieces of one colour, one trail flight at a time.
 * Tov_ColorChange walks the cells and starts a separate ChangeColorInTime for each, so the walk
 * goes on while earlier pieces are still drying.
 */
using Velmora.Game.Boards;
using Velmora.Game.Economy.Boosters;

namespace Velmora.Game.Pieces.Kinds;

public sealed partial class SpecialFive
{
    /// <summary>How long repainted pieces stand before they are scanned for lines.</summary>
    const float DryingTime = 3;

    /// <summary>The colour changer: the tapped piece and all of its colour take the booster's colour.</summary>
    public void colorChange_tovan(Board thisBd, int slotNum)
    {
        aa = thisBd.position;
        StartRoutine(Tov_ColorChange(thisBd, slotNum));
    }

    IEnumerator<Delay> Tov_ColorChange(Board thisBd, int slotNum)
    {
        Cue.Play(InGameSounds.MatchFive);
        StartRoutine(ChangeColorInTime(thisBd, HopTime));
        thisBd.isActive = true;
        yield return Delay.Seconds(HopTime);

        foreach (var cell in CellsOfColour(slotNum))
        {
            // NewTrail starts at aa, which this walk leaves at the tapped cell, so trails do not
            // hop from piece to piece.
            var trail = NewTrail(slotNum);
            trail.MoveTo(cell.position, HopTime);
            yield return Delay.Seconds(HopTime);
            StartRoutine(ChangeColorInTime(cell, 0.1f));
            trail.Destroy();
        }
    }

    static IEnumerator<Delay> ChangeColorInTime(Board thisBd, float delay)
    {
        yield return Delay.Seconds(delay);
        // Checked after the wait, since the cell may by then be empty or hold a special piece.
        if (thisBd.pd is { isSpecial: false }) Repaint(thisBd.piece);

        yield return Delay.Seconds(DryingTime);
        thisBd.isActive = true;
        gm.notifyBoardHasChanged();
    }

    static void Repaint(GamePiece piece)
    {
        // Carried across dressMe, so a timer bomb showing 7 still has 7 moves left.
        var (count, counting) = (piece.Tracker!.Counter, piece.Tracker.isStabilized);
        // With six colours the slot stays within 0 to 5; a 7 would become 5.
        piece.slotNum = Math.Clamp(ExtraPack.ColorPowerNumber, 0, PieceColors.Length - 1);
        piece.dressMe();

        (piece.Tracker.Counter, piece.Tracker.isStabilized) = (count, counting);
        if (piece.pd is TimerBombPiece timerBomb) timerBomb.SetDefaultTimer(piece);
    }
}
