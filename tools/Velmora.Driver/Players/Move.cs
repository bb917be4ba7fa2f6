namespace Velmora.Driver.Players;

/// <summary>A drag from a cell to its neighbour. Cells are (column, row) from the bottom left.</summary>
public readonly record struct Move((int X, int Y) From, (int X, int Y) To);
