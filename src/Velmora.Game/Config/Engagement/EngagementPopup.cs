using Velmora.Game.Frontend;

namespace Velmora.Game.Config.Engagement;

/// <summary>A popup that the map offers after a level, and whose closing lets the map go on.</summary>
public abstract class EngagementPopup<TSelf> : Popup<TSelf> where TSelf : EngagementPopup<TSelf>
{
    static readonly PerRun<Action?> closed = new();

    /// <summary>Raised once, when the popup closes.</summary>
    public static ref Action? ClosePopupEvent => ref closed.Value;

    public Button CloseButton { get; set; } = null!;

    /// <summary>The seconds after the first opening before the close button answers.</summary>
    protected virtual float CloseDelay => 0;

    public void Close()
    {
        if (!TryHide()) return;

        LevelsController.Existing?.IsPopupOpened = false;
        OnClosed();
        OneShot.Raise(ref ClosePopupEvent);
    }

    protected void Present()
    {
        LevelsController.Existing?.IsPopupOpened = true;
        Show(Close);
        Invoke(showClose, CloseDelay);
    }

    protected virtual void OnClosed()
    {
    }

    protected override void OnCreate()
    {
        CloseButton.Interactable = false;
        base.OnCreate();
    }

    protected override void OnDestroy() => ClosePopupEvent = null;

    void showClose() => CloseButton.Interactable = true;
}
