using Velmora.Game.Boards;

namespace Velmora.Game.Tutorial;

/// <summary>What one step of the first-levels guide shows. Cells are (column, row) from the bottom left.</summary>
public sealed record GuideStep
{
    /// <summary>The number of its message among the panels, unless it has a <see cref="Box"/>.</summary>
    public int Panel { get; init; }

    /// <summary>The number of its message among the boxes.</summary>
    public int? Box { get; init; }

    /// <summary>The drag that the step asks for, which the arrow and the frame are placed from.</summary>
    public ((int X, int Y) From, BoardDirection Towards)? Move { get; init; }

    /// <summary>The kind of piece that the step's message speaks of dragging.</summary>
    public PieceKind Dragged { get; init; } = PieceKind.Normal;

    /// <summary>The cells whose pieces stand in front of the dimmer.</summary>
    public ImmutableArray<(int X, int Y)> Lifted { get; init; } = [];

    /// <summary>Those of them that are raised further.</summary>
    public ImmutableArray<(int X, int Y)> High { get; init; } = [];

    /// <summary>The tiles of the lifted cells are lifted too.</summary>
    public bool LiftsTiles { get; init; }

    /// <summary>A piece that takes no presses, since it could spoil the line.</summary>
    public (int X, int Y)? Untouchable { get; init; }

    /// <summary>The second backdrop shines where the special will appear.</summary>
    public bool HasBackdrop { get; init; }

    public bool PointsAtScore { get; init; }

    public StepEnd End { get; init; }

    /// <summary>Refills are random and players wilful, so the move of a later step may be gone by its turn.</summary>
    public bool FitsBoard(GameManager gm) =>
        Move is not var (from, towards)
        || (gm.CellAt(from.X, from.Y) is { } cell && cell.Holds(Dragged) && gm.HasMove(cell, towards));
}
