namespace Velmora.Game.Social.Widgets;

/// <summary>
/// A tab of a social popup. On a canvas its button calls <see cref="Click"/>; camera-drawn, it answers a press itself.
/// </summary>
public sealed class TabSelector : Component
{
    const float PressedScale = 0.9f;
    const float PressTime = 0.25f;

    static readonly PerRun<Action<int, float>?> boundsEvent = new();

    /// <summary>A tab was opened: its number, and how far up a camera-drawn list may be dragged.</summary>
    public static ref Action<int, float>? SetBoundsEvent => ref boundsEvent.Value;

    public required SocialPopup Popup { get; init; }

    /// <summary>The tab that this one opens.</summary>
    public required int CurrentArea { get; init; }

    public bool IsRequestsPopup { get; init; }

    /// <summary>The look of the current tab.</summary>
    public required SceneObject Lit { get; init; }

    ref int ActiveTab => ref IsRequestsPopup ? ref FBMainMenu.ActiveRequestsList : ref FBMainMenu.ActiveFriendsList;

    Button? TabButton => Owner.Get<Button>();

    public void Click()
    {
        if (ActiveTab != CurrentArea) Switch(highest: 0);
    }

    public void ShowAsCurrent(bool isCurrent)
    {
        Lit.SetActive(isCurrent);
        TabButton?.Interactable = !isCurrent;
    }

    protected override void OnPointerDown()
    {
        if (TabButton is not null || ActiveTab == CurrentArea) return;

        Owner.LocalScale = new(PressedScale, PressedScale, 1);
        Invoke(() => Owner.LocalScale = Vector3.One, PressTime);
        Switch(CalculateBounds());
    }

    void Switch(float highest)
    {
        ActiveTab = CurrentArea;
        Popup.ShowTab(CurrentArea);
        if (IsRequestsPopup) OpenedRequestsPopup(highest);
        else OpenedLivesPopup(highest);
    }

    void OpenedLivesPopup(float highest) => SetBoundsEvent?.Invoke(CurrentArea, highest);

    /// <summary>On a canvas nothing in this popup follows the bounds.</summary>
    void OpenedRequestsPopup(float highest)
    {
        LivesHandler.SetTexture();
        if (TabButton is null) SetBoundsEvent?.Invoke(CurrentArea, highest);
    }

    float CalculateBounds()
    {
        const float PerRequest = 1.5f;
        var list = Popup.Lists[CurrentArea];
        return IsRequestsPopup ? Scroll.RequestsRange(list, PerRequest) : Scroll.FriendsRange(list);
    }
}
