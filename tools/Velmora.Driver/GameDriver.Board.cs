using Velmora.Game.Boards;

namespace Velmora.Driver;

// Playing on the board. Cells are (column, row) from the bottom left.
public sealed partial class GameDriver
{
    /// <summary>How long the board must stay at rest before no delayed blow can still be on its way.</summary>
    const float QuietTime = 0.25f;

    public GameManager Manager => Look(() => GameManager.mee);

    public List<GamePiece> Pieces => [.. Manager.Cells.Where(cell => cell.isFilled).Select(cell => cell.piece)];

    /// <summary>
    /// The board's colours as a fixture writes them, with '*' for a piece without colour and '_' for an empty cell.
    /// </summary>
    public string Rows =>
        string.Join('/', Manager.Cells.GroupBy(cell => cell.Y).Reverse().Select(row => string.Concat(row.Select(Letter))));

    /// <summary>Every drag that would make a line or a merge now.</summary>
    public List<((int X, int Y) From, (int X, int Y) To)> LegalMoves =>
    [
        .. from cell in Manager.Cells
           from side in Manager.boardType.Sides()
           where Manager.HasMove(cell, side)
           let other = cell.boardEnumToReference(side)!
           select ((cell.X, cell.Y), (other.X, other.Y)),
    ];

    /// <summary>Nothing moves and nothing is pending, or the level is over.</summary>
    public bool IsSettled =>
        GameManager.Existing is not { gameState: not GameState.GameOver } gm
        || (gm.checkedPossibleMove && DravRelay.isStabled && !Board.IsShuffling && !SpecialFive.BoardShouldNotStable
            && !gm.Cells.Any(static cell => cell.IsBusy || cell is { isFilled: true, piece.markedForDestroy: true }));

    public Board Cell(int x, int y) => Manager.board[x, y];

    /// <summary>Where on the screen a cell's middle is.</summary>
    public Vector2 PointOf((int X, int Y) cell) => Look(() => Camera.Main!.WorldToScreen(Cell(cell.X, cell.Y).position));

    /// <summary>Drags from one cell to another. It returns as the pointer lifts, while the pieces still move.</summary>
    public void Swap((int X, int Y) from, (int X, int Y) to) => Drag(PointOf(from), PointOf(to));

    public void Tap((int X, int Y) cell) => Click(PointOf(cell));

    /// <summary>Drags the first of the <see cref="LegalMoves"/>, or a random one, and says whether there was any.</summary>
    public bool MakeMove(Random? choice = null)
    {
        var moves = LegalMoves;
        if (moves.Count == 0) return false;
        var (from, to) = moves[choice?.Next(moves.Count) ?? 0];
        Swap(from, to);
        return true;
    }

    /// <summary>
    /// Waits until the board has come to rest, through any shuffle. A booster's first half second looks like rest.
    /// </summary>
    public void UntilSettled(float limit = 120)
    {
        var (quiet, needed) = (0, Time.StepsIn(QuietTime));
        Until(() => (quiet = IsSettled ? quiet + 1 : 0) > needed, limit, "the board to settle");
    }

    static char Letter(Board cell) =>
        !cell.isFilled ? '_'
        : cell.pd.isSpecial || cell.piece.slotNum >= BoardFixture.ColourLetters.Length ? '*'
        : BoardFixture.ColourLetters[cell.piece.slotNum];
}
