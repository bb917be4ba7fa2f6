namespace Velmora.Game.Tutorial;

/// <summary>Where a demonstration's pieces start on its grid, and which of them slides where. Cells are (column, row).</summary>
/// <param name="randVal">The index of the piece that slides.</param>
public sealed record HelpLayout(ImmutableArray<Vector2> piecesPositions, int randVal, Vector2 Target)
{
    public const int Columns = 5, Rows = 4;
    const int LoosePieces = 3;

    /// <summary>The cells of the plain pieces that a colour bomb takes.</summary>
    public ImmutableArray<Vector2> piecesTempPositions { get; init; } = [];

    static Random Random => Dice.Decoration;

    /// <summary>A line that lacks one piece, which waits beside its gap.</summary>
    /// <param name="isVerticalTransition">That piece slides up or down, and so the line is a row.</param>
    public static HelpLayout Line(int length, bool isVerticalTransition)
    {
        var (col, row) = (Random.Next(Math.Max(1, Columns - length)), isVerticalTransition ? Random.Next(Rows) : 0);
        var start = new Vector2(col, row);
        var (along, aside) = isVerticalTransition ? (Vector2.UnitX, Vector2.UnitY) : (Vector2.UnitY, Vector2.UnitX);
        if (row == Rows - 1) aside = -aside;

        // Any other gap would leave a line of three standing before the slide.
        var slider = Random.Next(length - 3, 3);
        var cells = Enumerable.Range(0, length).Select(i => start + along * i + (i == slider ? aside : default));
        return new([.. cells], slider, start + along * slider);
    }

    /// <summary>A T or an L, either way up, that lacks the piece where its arms meet.</summary>
    public static HelpLayout Shape(bool isT)
    {
        var (foot, step) = Random.Next(2) == 0 ? (0, 1) : (Rows - 1, -1);
        var arm = foot + 2 * step;
        Vector2 waiting = isT ? new(2, arm + step) : new(1, arm);
        return new([new(2, foot), new(2, foot + step), waiting, new(isT ? 1 : 4, arm), new(3, arm)], 2, new(2, arm));
    }

    /// <summary>Two neighbours, one of which slides onto the other.</summary>
    public static HelpLayout Swap()
    {
        var (row, powerMergePiece) = (Random.Next(1, 3), Random.Next(2));
        ImmutableArray<Vector2> pair = [new(2, row), new(3, row)];
        return new(pair, powerMergePiece, pair[1 - powerMergePiece]);
    }

    /// <summary>Adds pieces that touch no other, so that they make no line.</summary>
    public HelpLayout WithLoosePieces()
    {
        List<Vector2> occupiedPieces = [.. piecesPositions];
        while (occupiedPieces.Count < piecesPositions.Length + LoosePieces)
        {
            var cell = new Vector2(Random.Next(Columns), Random.Next(Rows));
            if (occupiedPieces.TrueForAll(other => Vector2.Distance(other, cell) > 1)) occupiedPieces.Add(cell);
        }

        return this with { piecesTempPositions = [.. occupiedPieces.Skip(piecesPositions.Length)] };
    }
}
