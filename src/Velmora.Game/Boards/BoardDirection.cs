namespace Velmora.Game.Boards;

/// <summary>The way from a cell to one of its neighbours.</summary>
public enum BoardDirection
{
    Top,
    Bottom,
    Left,
    Right,
    BottomRight,
    BottomLeft,
    TopLeft,
    TopRight,
}
