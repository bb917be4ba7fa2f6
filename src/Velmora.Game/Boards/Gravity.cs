namespace Velmora.Game.Boards;

/// <summary>The way that pieces fall.</summary>
public enum Gravity
{
    UP,
    DOWN,
    LEFT,
    RIGHT,
}
