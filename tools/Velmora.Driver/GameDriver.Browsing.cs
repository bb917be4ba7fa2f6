using Velmora.Game.Boards;

namespace Velmora.Driver;

// Looking around without knowing which screen this is.
public sealed partial class GameDriver
{
    public bool IsInLevel => Look(() => Stage.SceneName == SceneNames.InGame);

    /// <summary>Whether a level is open and waits for a move.</summary>
    public bool AwaitsMove => IsInLevel && Manager.gameState != GameState.GameOver && TakesMoves;

    /// <summary>The pressable things on the screen but the board, also those that something covers.</summary>
    public List<SceneObject> ControlsInSight => Look(() => Stage.FindAll(obj =>
        obj.Get<Collider>() is { IsRunning: true } collider && !IsOnBoard(obj)
        && collider.ScreenPosition is { } point && IsOnScreen(point)));

    /// <summary>Whether a press on a cell would land on its piece.</summary>
    public bool CanTouch((int X, int Y) cell) => Input.Pick(PointOf(cell))?.Get<PieceTracker>() is not null;

    /// <summary>Clicks a control where it is now, even if it is moving.</summary>
    public void Snatch(SceneObject control) => Click(Look(() => control.Require<Collider>().ScreenPosition!.Value));

    static bool IsOnBoard(SceneObject obj) => obj.Get<PieceTracker>() is not null || obj.Get<PanelTracker>() is not null;
}
