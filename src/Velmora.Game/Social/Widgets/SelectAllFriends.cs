namespace Velmora.Game.Social.Widgets;

/// <summary>Ticks or unticks all friends of the current tab.</summary>
public sealed class SelectAllFriends : TapWidget
{
    static readonly PerRun<Action<bool, bool>?> selectEvent = new();

    /// <summary>For each tab, whether it counts as all selected.</summary>
    readonly bool[] ActiveTwoTabs = [true, true];

    /// <summary>Raised with whether to select, and whether the tab of all friends is meant.</summary>
    public static ref Action<bool, bool>? SelectFriendsEvent => ref selectEvent.Value;

    public required Text SelectAllText { get; init; }

    /// <summary>Shown while all are selected.</summary>
    public required SceneObject Tick { get; init; }

    public override void Click()
    {
        var tab = FBMainMenu.ActiveFriendsList;
        ActiveTwoTabs[tab] = !ActiveTwoTabs[tab];
        ShowState(tab);
        SelectFriendsEvent?.Invoke(ActiveTwoTabs[tab], tab == FBMainMenu.AllTab);
    }

    protected override void OnEnable()
    {
        FBMainMenu.PopupEvent += PopupEventHandler;
        TabSelector.SetBoundsEvent += HandleSetBoundsEvent;
    }

    protected override void OnDisable()
    {
        FBMainMenu.PopupEvent -= PopupEventHandler;
        TabSelector.SetBoundsEvent -= HandleSetBoundsEvent;
    }

    void PopupEventHandler()
    {
        Array.Fill(ActiveTwoTabs, true);
        ShowState(FBMainMenu.AllTab);
    }

    void HandleSetBoundsEvent(int tab, float highest) => ShowState(tab);

    void ShowState(int tab)
    {
        SelectAllText.Value = ActiveTwoTabs[tab] ? "Deselect All" : "Select All";
        Tick.SetActive(ActiveTwoTabs[tab]);
    }
}
