namespace Velmora.Game.Boards;

// Finding cells, and distances between them.
public sealed partial class GameManager
{
    /// <summary>The distance between the columns of a hexagon board, in cells.</summary>
    public const float HexagonColumnPitch = 0.865f;

    /// <summary>How far each column of a hexagon board is shifted up or down, in cells.</summary>
    public const float HexagonColumnShift = 0.25f;

    public Board iBoard(int[] arrayRef) => board[arrayRef[0], arrayRef[1]];

    /// <summary>Null outside the board.</summary>
    public Board? CellAt(int x, int y) => x >= 0 && x < boardWidth && y >= 0 && y < boardHeight ? board[x, y] : null;

    public Vector3 getBoardPosition(int[] boardPosition) => iBoard(boardPosition).position;

    public Vector3 getBoardPosition(int x, int y) => board[x, y].position;

    public List<Board> getBoardsFromDistance(int[] point, int dist) => getBoardsFromDistance(point, dist, dist);

    public List<Board> getBoardsFromDistance(Board point, int dist) => getBoardsFromDistance(point.arrayRef, dist);

    public List<Board> getBoardsFromDistance(Board point, int distMin, int distMax) =>
        getBoardsFromDistance(point.arrayRef, distMin, distMax);

    /// <summary>The rings of cells around a point, the nearer rings first.</summary>
    public List<Board> getBoardsFromDistance(int[] point, int distMin, int distMax)
    {
        List<Board> rings = [];
        for (var dist = distMin; dist <= distMax; dist++)
            rings.AddRange(Cells.Where(cell => boardRadiusDistance(point, cell.arrayRef) == dist));
        return rings;
    }

    public int boardRadiusDistance(Board boardA, Board boardB) => boardRadiusDistance(boardA.arrayRef, boardB.arrayRef);

    /// <summary>The number of the ring around one cell in which another lies.</summary>
    public int boardRadiusDistance(int[] bPosA, int[] bPosB)
    {
        if (boardType == BoardType.Square) return Math.Max(Math.Abs(bPosA[0] - bPosB[0]), Math.Abs(bPosA[1] - bPosB[1]));

        var apart = Vector3.Abs(hexGetCalcVector(hexUnsquiggleArray(bPosA)) - hexGetCalcVector(hexUnsquiggleArray(bPosB)));
        return (int)MathF.Max(apart.X, MathF.Max(apart.Y, apart.Z));
    }

    /// <summary>From the zigzag rows of a hexagon board to two straight axes.</summary>
    static int[] hexUnsquiggleArray(int[] array) => [array[0], array[0] / 2 + array[1] - array[0]];

    /// <summary>Adds the third axis, along which a hexagon distance can be longest too.</summary>
    static Vector3 hexGetCalcVector(int[] array) => new(array[0], array[1], -array[0] - array[1]);

    /// <summary>A cell's centre, relative to the middle of the board.</summary>
    Vector3 CellCentre(int x, int y)
    {
        var centre = new Vector3(x - boardWidth / 2f + 0.5f, y - boardHeight / 2f + 0.5f, 0);
        if (boardType == BoardType.Square) return centre * size;

        var shift = x % 2 == 0 ? HexagonColumnShift : -HexagonColumnShift;
        return new Vector3(centre.X * HexagonColumnPitch, centre.Y + shift, 0) * size;
    }
}
