namespace Velmora.Game.Boards;

/// <summary>How emptied cells are refilled.</summary>
public enum NewPieceMethod
{
    Appear,
    FallByGravity,
}
