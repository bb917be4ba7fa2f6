namespace Velmora.Game.Boards;

/// <summary>The shape of the grid's cells.</summary>
public enum BoardType
{
    Square,
    Hexagon,
}
