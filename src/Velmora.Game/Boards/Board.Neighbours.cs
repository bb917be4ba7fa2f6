namespace Velmora.Game.Boards;

public sealed partial class Board
{
    readonly Board?[] neighbours = new Board?[8];

    public Board? top => boardEnumToReference(BoardDirection.Top);
    public Board? bottom => boardEnumToReference(BoardDirection.Bottom);
    public Board? left => boardEnumToReference(BoardDirection.Left);
    public Board? right => boardEnumToReference(BoardDirection.Right);
    public Board? topLeft => boardEnumToReference(BoardDirection.TopLeft);
    public Board? topRight => boardEnumToReference(BoardDirection.TopRight);
    public Board? bottomLeft => boardEnumToReference(BoardDirection.BottomLeft);
    public Board? bottomRight => boardEnumToReference(BoardDirection.BottomRight);

    /// <summary>The adjacent cells: four on a square board, six on a hexagon board, fewer at the edge.</summary>
    public List<Board> allNeighbourBoards { get; } = [];

    /// <summary>The neighbour in a direction; null at the edge.</summary>
    public Board? boardEnumToReference(BoardDirection bd) => neighbours[(int)bd];

    /// <summary>The cell so many steps away, one at the least; null beyond the edge.</summary>
    public Board? getBoardFromDirection(BoardDirection bd, int distance) =>
        distance <= 1 ? boardEnumToReference(bd) : boardEnumToReference(bd)?.getBoardFromDirection(bd, distance - 1);

    /// <summary>Every cell from the neighbour to the edge.</summary>
    public List<Board> getAllBoardInDirection(BoardDirection bd)
    {
        List<Board> cells = [];
        for (var cell = boardEnumToReference(bd); cell is not null; cell = cell.boardEnumToReference(bd)) cells.Add(cell);
        return cells;
    }

    /// <summary>How many matchable pieces of a colour follow this cell in a direction, without a gap.</summary>
    public int RunLength(BoardDirection direction, int colour) =>
        boardEnumToReference(direction) is { } next && next.piece.slotNum == colour && next.canBeMatched()
            ? 1 + next.RunLength(direction, colour)
            : 0;

    /// <summary>Wires the neighbours, once all cells exist.</summary>
    public void initNeighbourReferences()
    {
        // The odd columns of a hexagon board sit half a cell lower than the even ones.
        var square = gm.boardType == BoardType.Square;
        var lower = square || X % 2 == 1 ? Y - 1 : Y;
        var upper = square ? Y + 1 : lower + 1;

        Link(BoardDirection.Top, X, Y + 1);
        Link(BoardDirection.Bottom, X, Y - 1);
        Link(BoardDirection.BottomRight, X + 1, lower);
        Link(BoardDirection.BottomLeft, X - 1, lower);
        Link(BoardDirection.TopRight, X + 1, upper);
        Link(BoardDirection.TopLeft, X - 1, upper);
        if (square)
        {
            Link(BoardDirection.Right, X + 1, Y);
            Link(BoardDirection.Left, X - 1, Y);
        }

        allNeighbourBoards.AddRange(gm.boardType.Sides().Select(boardEnumToReference).OfType<Board>());
    }

    void Link(BoardDirection direction, int x, int y) => neighbours[(int)direction] = gm.CellAt(x, y);
}
