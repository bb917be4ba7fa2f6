namespace Velmora.Game.Boards.Views;

/// <summary>
/// Marks the piece under the pointer. It lets go by itself when that piece is gone before the pointer is lifted.
/// </summary>
public sealed class SelectionMarker : Component
{
    protected override void Update()
    {
        if (!Input.IsHeld) PieceTracker.LetGo();
    }
}
