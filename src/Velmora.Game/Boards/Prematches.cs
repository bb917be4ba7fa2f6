namespace Velmora.Game.Boards;

/// <summary>Takes the ready-made lines out of a new board.</summary>
static class Prematches
{
    const int MostChecks = 10_000;

    /// <summary>Asks of every cell in turn, and starts over after each change, since a new colour can make a new line.</summary>
    public static void RemoveAll(GameManager gm, Func<int, int, bool> findPrematches)
    {
        if (!gm.eliminatePreStartMatch || gm.NumOfActiveType < 2) return;
        for (int checks = 0, next = 0; checks < MostChecks && next < gm.Cells.Length; checks++)
            next = findPrematches(gm.Cells[next].X, gm.Cells[next].Y) ? 0 : next + 1;
    }

    /// <summary>
    /// Re-creates one piece of a line that starts at a cell: the third or the second if free, or else the first.
    /// </summary>
    public static bool Break(Board start, Func<Board, bool> isFree)
    {
        foreach (var axis in start.gm.boardType.LineAxes())
        {
            if (start.RunLength(axis, start.piece.slotNum) < Board.RunForLine) continue;
            var (second, third) = (start.getBoardFromDirection(axis, 1)!, start.getBoardFromDirection(axis, 2)!);
            var chosen = isFree(third) ? third : isFree(second) ? second : start;
            chosen.createObject(start.gm.KindOf(PieceKind.Normal), start.gm.ranType());
            return true;
        }

        return false;
    }
}
