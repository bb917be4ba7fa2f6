using static Velmora.Game.Boards.BoardDirection;

namespace Velmora.Game.Boards;

/// <summary>How directions relate to each other and to the two shapes of board.</summary>
public static class Directions
{
    static readonly ImmutableArray<BoardDirection> Opposites =
        [Bottom, Top, Right, Left, TopLeft, TopRight, BottomRight, BottomLeft];
    static readonly ImmutableArray<Check> Moves =
        [Check.UP, Check.DOWN, Check.LEFT, Check.RIGHT, Check.BottomRight, Check.BottomLeft, Check.TopLeft, Check.TopRight];

    static readonly ImmutableArray<BoardDirection> SquareSides = [Top, Bottom, Right, Left];
    static readonly ImmutableArray<BoardDirection> HexagonSides = [Top, Bottom, BottomRight, BottomLeft, TopRight, TopLeft];
    static readonly ImmutableArray<BoardDirection> SquareAxes = [Top, Right];
    static readonly ImmutableArray<BoardDirection> HexagonAxes = [Top, TopLeft, TopRight];

    public static BoardDirection Opposite(this BoardDirection direction) => Opposites[(int)direction];

    /// <summary>The move of a piece onto its neighbour in a direction.</summary>
    public static Check AsMove(this BoardDirection direction) => Moves[(int)direction];

    /// <summary>Where a cell's adjacent cells lie. Chocolate and moving blocks choose in this order.</summary>
    public static ImmutableArray<BoardDirection> Sides(this BoardType type) =>
        type == BoardType.Square ? SquareSides : HexagonSides;

    /// <summary>One direction of each axis along which lines are made.</summary>
    public static ImmutableArray<BoardDirection> LineAxes(this BoardType type) =>
        type == BoardType.Square ? SquareAxes : HexagonAxes;
}
