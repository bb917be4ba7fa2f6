using Velmora.Game.Boards;
using static Velmora.Game.Boards.BoardDirection;

namespace Velmora.Game.Pieces.Kinds;

/// <summary>What the line pieces and the bomb share: clearing a line of cells, and setting off what stands there.</summary>
public abstract class SweepingKind : PowerKind
{
    /// <summary>How long two merged pieces stay after their lines have been fired.</summary>
    protected const float SpentTime = 0.1f;

    /// <summary>Clears a row from a cell outward. Only its right half is staggered.</summary>
    protected void SweepRow(Board from, PieceKind setsOff, float stagger = 0)
    {
        Cue.PlayTinted(animType.ARROWH, from);
        Sweep(from, Left, setsOff, stagger: 0);
        Sweep(from, Right, setsOff, stagger);
    }

    protected void SweepColumn(Board from, PieceKind? setsOffAbove, PieceKind setsOffBelow, float stagger = 0)
    {
        Cue.PlayTinted(animType.ARROWV, from);
        Sweep(from, Top, setsOffAbove, stagger);
        Sweep(from, Bottom, setsOffBelow, stagger);
    }

    /// <summary>A row, or on a hexagon board, which has none, both diagonals, sparing nothing.</summary>
    protected void SweepAcross(Board from, PieceKind setsOff)
    {
        if (gm.boardType == BoardType.Square)
        {
            SweepRow(from, setsOff);
            return;
        }

        Cue.Play(animType.ARROWTLBR, from);
        Cue.Play(animType.ARROWTRBL, from);
        foreach (var direction in (ReadOnlySpan<BoardDirection>)[TopLeft, TopRight, BottomLeft, BottomRight])
            foreach (var cell in from.getAllBoardInDirection(direction)) gm.destroyInTime(cell, 0, scorePerCube);
    }

    /// <summary>The two pieces of a merge go after a while, without firing their own powers.</summary>
    protected void Spend(int[] posA, int[] posB, float delay)
    {
        gm.destroyInTimeMarked(posA, delay, scorePerCube);
        gm.destroyInTimeMarked(posB, delay, scorePerCube);
    }

    /// <summary>
    /// Clears to the edge, passing over colour bombs. Bombs and pieces of the kind <paramref name="setsOff"/> go off at once,
    /// and twice: as they are forced off the board, and again by this call.
    /// </summary>
    void Sweep(Board from, BoardDirection direction, PieceKind? setsOff, float stagger)
    {
        var cleared = 0;
        foreach (var cell in from.getAllBoardInDirection(direction))
        {
            if (cell.pd is SpecialFive) continue;
            if (cell.pd is PowerKind kind && (kind is BombPiece || kind.Id == setsOff))
            {
                cell.forceDestroyBox();
                kind.Fire(cell);
            }
            gm.destroyInTime(cell, cleared++ * stagger, scorePerCube);
        }
    }
}
