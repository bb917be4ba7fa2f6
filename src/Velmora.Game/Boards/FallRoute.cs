using static Velmora.Game.Boards.BoardDirection;

namespace Velmora.Game.Boards;

/// <summary>The way pieces come into a cell.</summary>
/// <param name="Onward">The direction in which they move.</param>
/// <param name="FirstSide">Where to look first, from a cell that blocks the way, for a piece that can slide round it.</param>
/// <param name="SecondSide">Where to look next.</param>
readonly record struct FallRoute(BoardDirection Onward, BoardDirection FirstSide, BoardDirection SecondSide)
{
    /// <summary>A hexagon board has no rows, so a sideways fall takes one of two diagonals by chance.</summary>
    public static FallRoute Choose(Gravity gravity, BoardType type) => (type, gravity) switch
    {
        (BoardType.Square, Gravity.UP or Gravity.DOWN) => new(Straight(gravity), Left, Right),
        (BoardType.Square, _) => new(Straight(gravity), Top, Bottom),
        (_, Gravity.UP) => new(Top, TopLeft, TopRight),
        (_, Gravity.DOWN) => new(Bottom, BottomLeft, BottomRight),
        (_, Gravity.LEFT) => new(Dice.Range(0, 2) == 1 ? BottomLeft : TopLeft, Top, Bottom),
        _ => new(Dice.Range(0, 2) == 1 ? BottomRight : TopRight, Top, Bottom),
    };

    /// <summary>The straight source of a cell's pieces; null at the edge where new pieces enter.</summary>
    public Board? Upstream(Board cell) => cell.boardEnumToReference(Onward.Opposite());

    public Board? Downstream(Board cell) => cell.boardEnumToReference(Onward);

    /// <summary>A cell beside <paramref name="cell"/> whose piece can slide away, if there is one.</summary>
    public Board? SideSource(Board cell) => Sliding(cell, FirstSide) ?? Sliding(cell, SecondSide);

    static Board? Sliding(Board cell, BoardDirection side) =>
        cell.boardEnumToReference(side) is { } source && !source.causesLandslideEffect() && source.allowGravity() ? source : null;

    static BoardDirection Straight(Gravity gravity) => gravity switch
    {
        Gravity.UP => Top,
        Gravity.DOWN => Bottom,
        Gravity.LEFT => Left,
        _ => Right,
    };
}
