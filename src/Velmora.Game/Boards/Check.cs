namespace Velmora.Game.Boards;

/// <summary>The way in which a piece moves onto the cell that is being tested for a line.</summary>
public enum Check
{
    UP,
    DOWN,
    LEFT,
    RIGHT,
    TopRight,
    TopLeft,
    BottomLeft,
    BottomRight,
}
