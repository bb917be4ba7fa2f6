/*
 * Plays destruction out on the forecast's own cells and adds to its worth through Gain as pieces
 * and layers go. Destroy empties a cell, splashes its four neighbours and fires a power, which
 * destroys more cells through DestroyAll, so chains run by recursion. They end because a piece is
 * removed before its power fires.
 */
using Velmora.Game.Boards;

namespace Velmora.Driver.Players;

// What a cleared piece, a power and a merge do to the cells around them.
sealed partial class Forecast
{
    static readonly ImmutableArray<(int X, int Y)> Sides = [(0, 1), (0, -1), (-1, 0), (1, 0)];

    /// <summary>
    /// Both cells must hold a piece. On false nothing has changed, and WorthOf swaps the two
    /// instead.
    /// </summary>
    bool TryMerge(Spot from, Spot to)
    {
        var (dragged, other) = (from.Piece!, to.Piece!);
        var merge = Token.MergeOf(dragged.Kind, other.Kind);
        // Tried both ways round, as either piece may be the one that decides the blast.
        var blast = BlastOf(merge, dragged, other, to) ?? BlastOf(merge, other, dragged, to);
        if (blast is null) return false;

        if (merge is { } made) Gain(wishes.ForMerging(made));
        // Taken off before the blast, so that a merged power does not also fire on its own.
        foreach (var spent in (ReadOnlySpan<Spot>)[from, to])
            if (spent.Piece is { IsPower: true } or { Kind: PieceKind.SixPiece }) Remove(spent);
        DestroyAll(blast);
        return true;
    }

    static Predicate<Spot>? BlastOf(Merge? merge, Token first, Token second, Spot centre) => merge switch
    {
        Merge.LineAndLine => Cross(centre, 0),
        Merge.BombAndLine => Cross(centre, 1),
        Merge.BombAndBomb => Square(centre, 2),

        // A colour bomb with any other special reaches most of the board.
        not null => _ => true,
        _ when first.Kind == PieceKind.SixPiece => _ => true,
        _ when first.Kind == PieceKind.ColorBomb && second.Colour is { } colour => spot => spot.Piece?.Colour == colour,
        _ => null,
    };

    /// <summary>
    /// Reach 0 hits one row and one column, reach 1 three of each.
    /// </summary>
    static Predicate<Spot> Cross(Spot centre, int reach) =>
        spot => Math.Abs(spot.X - centre.X) <= reach || Math.Abs(spot.Y - centre.Y) <= reach;

    static Predicate<Spot> Square(Spot centre, int reach) =>
        spot => Math.Abs(spot.X - centre.X) <= reach && Math.Abs(spot.Y - centre.Y) <= reach;

    void DestroyAll(Predicate<Spot> isHit)
    {
        // FindAll picks the cells before the first is destroyed, so changes made on the way do not
        // alter the choice.
        foreach (var spot in spots.FindAll(isHit)) Destroy(spot);
    }

    void Destroy(Spot spot)
    {
        // A cell that is not open loses a layer but keeps its piece, and neither case here
        // splashes the neighbours.
        if (!spot.IsOpen || spot.Piece is not { Kind: not (PieceKind.Treasure or PieceKind.ColorBomb) } piece)
        {
            if (!spot.IsOpen) Hit(spot);
            return;
        }

        Remove(spot);
        foreach (var (dx, dy) in Sides)
            if (At(spot.X + dx, spot.Y + dy) is { } neighbour) Splash(neighbour, piece.Colour);

        if (piece.IsPower) Fire(piece, spot);
    }

    void Fire(Token power, Spot from) => DestroyAll(power.Kind switch
    {
        PieceKind.RowClearer => spot => spot.Y == from.Y,
        PieceKind.ColumnClearer => spot => spot.X == from.X,
        _ => Square(from, 1),
    });

    void Remove(Spot spot)
    {
        // The worth is read from the piece, so this comes before the cell is emptied.
        Gain(wishes.ForClearing(spot.Piece!, spot.Y));
        spot.Piece = null;
        Hit(spot);
    }

    void Splash(Spot spot, int? colour)
    {
        // A cell that feels the match loses only a layer; a blocker or gift elsewhere goes,
        // without splashing on.
        if (spot.FeelsMatchOf(colour)) Hit(spot);
        else if (spot.Piece?.Kind is PieceKind.Blocker or PieceKind.Gift) Remove(spot);
    }

    void Hit(Spot spot)
    {
        if (!spot.Wears) return;

        Gain(Wishes.ForHitting(spot.Tile));
        // The last layer leaves a basic tile, so the gain above must read the tile first.
        if (--spot.Layers <= 0) spot.Tile = PanelKind.Basic;
    }
}
