/*
 * Enabling shows the count that FBMainMenu already holds, then asks for a refresh; a later
 * GotMessages displays the new number.
 */
namespace Velmora.Game.Social.Widgets;

/// <summary>Counts the pending requests, and opens them.</summary>
public sealed class FBMessageButton : Component
{
    const float Punch = 0.5f;
    const float PunchTime = 0.5f;
    const float OpenAfter = 0.3f;

    public required Text MessagesCountText { get; init; }

    public void GotMessages() => MessagesCountText.Value = $"{FBMainMenu.Instance.NoOfRequests}";

    protected override void OnEnable()
    {
        GotMessages();
        updateRequests();
    }

    protected override void OnPointerDown()
    {
        // A tap during a tween skips the punch but still schedules AfterClick.
        if (!Owner.IsTweening) Owner.PunchScale(Axes.XY(Punch), PunchTime);
        Invoke(AfterClick, OpenAfter);
    }

    static void updateRequests() => FBMainMenu.Instance.RefreshRequests();

    static void AfterClick()
    {
        // Tested after the delay, so a popup opened meanwhile keeps the requests closed.
        if (!FBMainMenu.IsFBPopupOpened) FBMainMenu.Instance.ShowRequests();
    }
}
