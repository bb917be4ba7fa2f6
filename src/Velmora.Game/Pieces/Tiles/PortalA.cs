using Velmora.Game.Boards;

namespace Velmora.Game.Pieces.Tiles;

/// <summary>A portal's entrance: a piece that falls into it goes on falling from the exit.</summary>
public sealed class PortalA() : Portal(TileTraits.Destructible | TileTraits.Solid, depth: 0.1f)
{
    /// <summary>The entrances that are answering now. An exit above its entrance leads the question back to them.</summary>
    readonly HashSet<Board> answering = [];

    /// <summary>How many pieces each entrance may still pass, as reckoned when the board last got a new gap.</summary>
    readonly Dictionary<Board, int> allowance = [];
    int reckonedAt = -1;

    static List<Board> boardA => gm.telePortBoardAList;

    static List<Board> boardB => gm.telePortBoardBList;

    /// <summary>Pairs an entrance with an exit of its number, if possible one that no other entrance leads to.</summary>
    public override void onGameStart(Board board)
    {
        var exits = gm.Cells.Where(cell => cell.panel.pnd is PortalB && cell.panel.durability == board.panel.durability);
        if (boardA.Contains(board) || exits.OrderBy(boardB.Contains).FirstOrDefault() is not { } exit) return;

        boardA.Add(board);
        boardB.Add(exit);
    }

    /// <summary>Asking also sends on a piece that waits in the entrance.</summary>
    public override bool allowsGravity(BoardPanel bp)
    {
        var entrance = bp.master;
        var pair = boardA.IndexOf(entrance);
        if (pair < 0 || getExitPath(boardB[pair]) is not { } onward || !answering.Add(entrance)) return false;

        var exit = boardB[pair];
        if (reckonedAt != gm.GapsOpened) Reckon();
        if (entrance is { isFilled: true, isFalling: false } && !exit.isFilled) Teleport(entrance, exit, onward);
        var open = gm.countUnfilled(exit.X, exit.Y, true) > 0 && !exit.isFilled && allowance[entrance] > 0;
        answering.Remove(entrance);
        return open;
    }

    /// <summary>The cell that pieces fall to from an exit; null at the board's edge.</summary>
    static Board? getExitPath(Board exit) => gm.currentGravity switch
    {
        Gravity.UP => gm.CellAt(exit.X, exit.Y + 1),
        Gravity.DOWN => gm.CellAt(exit.X, exit.Y - 1),
        Gravity.LEFT => gm.CellAt(exit.X - 1, exit.Y),
        _ => gm.CellAt(exit.X + 1, exit.Y),
    };

    /// <summary>No more pieces pass than there are gaps, or an exit that feeds its own entrance would never rest.</summary>
    void Reckon()
    {
        reckonedAt = gm.GapsOpened;
        var gaps = gm.Cells.Count(cell => !cell.isFilled && cell.panel.pnd.hasStartingPiece);
        foreach (var entrance in boardA) allowance[entrance] = gaps + 1;
    }

    void Teleport(Board entrance, Board exit, Board onward)
    {
        allowance[entrance]--;
        exit.piece = entrance.piece;
        entrance.piece = null;
        exit.piece.thisPiece?.StopTweens();
        exit.applyTweening();
        exit.isFalling = false;
        gm.dropPieces(onward.X, onward.Y);
    }
}
