namespace Velmora.Game.Social.Widgets;

/// <summary>Slides a camera-drawn popup in and out, and drags its current list under the list's own camera.</summary>
public sealed class Scroll : Component
{
    public const float SlideTime = 0.5f;
    public const float ParkedY = 30;

    /// <summary>How far a request moves the list's end when the popup opens.</summary>
    public const float RequestPitch = 1.05f;

    const int FriendsInView = 12, RequestsInView = 5;
    const float PerFriend = 0.5f;

    /// <summary>A press that moves this far is a drag, and ticks nothing.</summary>
    const float DragThreshold = 0.12f;

    bool isScrolling;
    float startY, tempY;

    /// <summary>Enabled only while the popup stands in its place.</summary>
    public required Camera ScrollCamera { get; init; }

    /// <summary>The lists of the two tabs, which lie beneath the camera.</summary>
    public required IReadOnlyList<TileList> ScrollAreas { get; init; }

    public required float ScrollSmoothFactor { get; init; }
    public bool IsRequestPopup { get; init; }

    /// <summary>The lowest and the highest local y of the list.</summary>
    public (float Lowest, float Highest) BoundsInY { get; private set; }

    /// <summary>The list that is dragged now.</summary>
    public SceneObject? ScrollArea { get; private set; }

    ref Action? Opened => ref IsRequestPopup ? ref FBMainMenu.RequestPopupEvent : ref FBMainMenu.PopupEvent;
    ref Action? Closed => ref IsRequestPopup ? ref FBMainMenu.CloseRequestPopupEvent : ref FBMainMenu.ClosePopupEvent;

    public static float FriendsRange(TileList list) => Math.Max(0, list.Tiles<GetImage>().Count() - FriendsInView) * PerFriend;

    public static float RequestsRange(TileList list, float perRequest) =>
        Math.Max(0, list.Tiles<Request>().Count() - RequestsInView) * perRequest;

    protected override void OnEnable()
    {
        TabSelector.SetBoundsEvent += SetBoundsEventHandler;
        Opened += IsRequestPopup ? RequestPopupEventHandler : PopupEventHandler;
        Closed += ClosePopupEventHandler;
    }

    protected override void OnDisable()
    {
        TabSelector.SetBoundsEvent -= SetBoundsEventHandler;
        Opened -= IsRequestPopup ? RequestPopupEventHandler : PopupEventHandler;
        Closed -= ClosePopupEventHandler;
    }

    protected override void Update()
    {
        if (ScrollArea is not { } area || !Input.IsHeld)
        {
            isScrolling = false;
            return;
        }

        var finger = ScrollCamera.ScreenToWorld(Input.Position).Y;
        if (Input.WentDown && Input.Pressed?.IsWithin(ScrollCamera.Owner) == true)
            (isScrolling, startY, tempY) = (true, finger, finger);
        if (!isScrolling) return;

        if (MathF.Abs(finger - startY) > DragThreshold) Input.CancelClick();
        var y = area.LocalPosition.Y;
        var diffY = (finger - tempY) * ScrollSmoothFactor;
        var target = Math.Clamp(y + diffY, BoundsInY.Lowest, BoundsInY.Highest);
        tempY = finger;
        area.LocalPosition = area.LocalPosition.WithY((y + target) / 2);
    }

    void SetBoundsEventHandler(int tab, float highest) => (ScrollArea, BoundsInY) = (ScrollAreas[tab].Content, (0, highest));

    void PopupEventHandler() => SlideIn(FriendsRange(ScrollAreas[0]));

    void RequestPopupEventHandler() => SlideIn(RequestsRange(ScrollAreas[0], RequestPitch));

    void SlideIn(float highest)
    {
        SetBoundsEventHandler(0, highest);
        Owner.MoveTo(Axes.XY(0), SlideTime, done: OnScrollCamera);
    }

    void OnScrollCamera() => ScrollCamera.Enabled = FBMainMenu.IsFBPopupOpened;

    void ClosePopupEventHandler()
    {
        ScrollCamera.Enabled = false;
        Owner.MoveTo(Axes.Y(ParkedY), SlideTime);
    }
}
