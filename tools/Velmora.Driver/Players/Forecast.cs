using Velmora.Game.Boards;

namespace Velmora.Driver.Players;

/// <summary>One move played out on a copy of the board, roughly and only as far as the pieces in sight decide it.</summary>
sealed partial class Forecast
{
    const int Line = 3;

    /// <summary>How much of its worth each further cascade keeps, as newcomers may spoil it.</summary>
    const float Trust = 0.8f;

    /// <summary>A low move stirs more of the board.</summary>
    const float WorthPerRow = -0.3f;

    readonly Spot[,] grid;
    readonly List<Spot> spots = [];
    readonly Wishes wishes;
    float worth, certainty = 1;

    public Forecast(Spot[,] seen, Wishes wishes)
    {
        (this.wishes, grid) = (wishes, new Spot[seen.GetLength(0), seen.GetLength(1)]);
        foreach (var spot in seen) spots.Add(grid[spot.X, spot.Y] = spot.Copy());
    }

    public float WorthOf(Move move)
    {
        var (from, to) = (grid[move.From.X, move.From.Y], grid[move.To.X, move.To.Y]);
        if (!TryMerge(from, to))
        {
            Swap(from, to);
            ClearLines([to, from]);
        }

        do certainty *= Trust;
        while (Fall() && ClearLines(spots));

        return worth + WorthOfWhatIsLeft() + WorthPerRow * to.Y;
    }

    Spot? At(int x, int y) => x >= 0 && y >= 0 && x < grid.GetLength(0) && y < grid.GetLength(1) ? grid[x, y] : null;

    void Gain(float amount) => worth += amount * certainty;

    void Swap(Spot from, Spot to)
    {
        (from.Piece, to.Piece) = (to.Piece, from.Piece);
        if (to.Piece?.Kind == PieceKind.Treasure) Gain(Wishes.TreasureStep * (from.Y - to.Y));
        if (from.Piece?.Kind == PieceKind.Treasure) Gain(Wishes.TreasureStep * (to.Y - from.Y));
    }

    /// <summary>Clears the shapes through the given cells, the biggest first, and says whether there were any.</summary>
    bool ClearLines(List<Spot> roots)
    {
        var shapes = roots.Select(root => (Root: root, Size: Length(root, 1, 0) + Length(root, 0, 1)));
        var found = shapes.Where(shape => shape.Size > 0).OrderByDescending(shape => shape.Size).ToList();
        foreach (var (root, _) in found) ClearShape(root);
        return found.Count > 0;
    }

    void ClearShape(Spot root)
    {
        var (across, upright) = (Length(root, 1, 0), Length(root, 0, 1));
        if (across + upright == 0 || root.LineColour is not { } colour) return;

        List<Spot> shape = [root];
        if (across > 0) shape.AddRange(Arms(root, 1, 0));
        if (upright > 0) shape.AddRange(Arms(root, 0, 1));
        foreach (var spot in shape) Destroy(spot);

        if (wishes.HasTiers && colour is Token.FirstTier or Token.SecondTier)
        {
            Gain(Wishes.ForTier(colour));
            if (colour == Token.FirstTier) root.Piece = new(PieceKind.Normal, Token.SecondTier);
        }
        else
        {
            root.Piece = SpecialOf(across, upright, colour) ?? root.Piece;
        }
    }

    static Token? SpecialOf(int across, int upright, int colour) => (across, upright) switch
    {
        ( > Line + 1, _) or (_, > Line + 1) => new(PieceKind.ColorBomb, null),
        ( > 0, > 0) => new(PieceKind.Bomb, colour),
        ( > Line, _) => new(PieceKind.ColumnClearer, colour),
        (_, > Line) => new(PieceKind.RowClearer, colour),
        _ => null,
    };

    /// <summary>The length of the line through a cell along an axis, or 0 if it is too short to count.</summary>
    int Length(Spot root, int dx, int dy) =>
        1 + Reach(root, dx, dy) + Reach(root, -dx, -dy) is >= Line and var length ? length : 0;

    int Reach(Spot from, int dx, int dy) =>
        from.LineColour is { } colour && At(from.X + dx, from.Y + dy) is { } next && next.LineColour == colour
            ? 1 + Reach(next, dx, dy)
            : 0;

    IEnumerable<Spot> Arms(Spot root, int dx, int dy)
    {
        for (var i = -Reach(root, -dx, -dy); i <= Reach(root, dx, dy); i++)
            if (i != 0) yield return grid[root.X + i * dx, root.Y + i * dy];
    }

    /// <summary>Lets the pieces drop straight down, and says whether any did.</summary>
    bool Fall()
    {
        // Portals can make a ring, in which pieces would fall for ever.
        var passes = 0;
        while (passes < spots.Count && FallOneCell()) passes++;
        return passes > 0;
    }

    bool FallOneCell()
    {
        var moved = false;
        foreach (var spot in spots)
        {
            if (spot is not { Piece: null, IsOpen: true, Source: var (x, y) }) continue;
            if (grid[x, y] is not { Piece: { } piece, IsOpen: true } source) continue;

            (spot.Piece, source.Piece, moved) = (piece, null, true);
            if (piece.Kind == PieceKind.Treasure) Gain(Wishes.TreasureStep);
        }
        return moved;
    }

    float WorthOfWhatIsLeft()
    {
        const int Far = 6;
        var filled = spots.FindAll(spot => spot.Piece is not null);
        var seekers = filled.FindAll(spot => wishes.SeeksCompany(spot.Piece!));
        return filled.Sum(spot => wishes.ForKeeping(spot.Piece!, spot.Y)) + seekers.Sum(spot => Wishes.Gap * GapAround(spot));

        int GapAround(Spot spot) => seekers.Where(other => other != spot)
            .Select(other => Math.Abs(other.X - spot.X) + Math.Abs(other.Y - spot.Y) - 1).Append(Far).Min();
    }
}
