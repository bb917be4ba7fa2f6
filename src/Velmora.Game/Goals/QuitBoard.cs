namespace Velmora.Game.Goals;

/// <summary>Asks whether to leave the level, which counts as losing it.</summary>
public sealed class QuitBoard : Popup<QuitBoard>
{
    /// <summary>Runs once, in place of resuming play, when the answer is no. It ends with the scene.</summary>
    public Action? CloseEvent;

    public void ShowQuitBoard() => Show(No);

    public void No() => TryHide();

    public void HideQuitBoard() => TryHide();

    public void Yes() => TryHide();

    public void RemoveEvents() => CloseEvent = null;
}
