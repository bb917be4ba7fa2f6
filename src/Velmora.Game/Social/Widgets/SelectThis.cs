namespace Velmora.Game.Social.Widgets;

/// <summary>The tick of a friend's tile.</summary>
public sealed class SelectThis : TickBox
{
    public required GetImage ParentDetails { get; init; }

    /// <summary>The canvas toggle has changed.</summary>
    public void SelectOnClick(bool isOn) => Select(isOn);

    protected override void Apply(bool isSelect) => ParentDetails.IsSelected = isSelect;

    // A tick listens for as long as it exists: one on a hidden tab must follow the popup's reopening too.
    protected override void OnCreate()
    {
        FBMainMenu.SelectFriendEvent += SelectFriendEventHandler;
        SelectAllFriends.SelectFriendsEvent += SelectFriendsEventHandler;
        SelectFriendEventHandler(true);
    }

    protected override void OnDestroy()
    {
        FBMainMenu.SelectFriendEvent -= SelectFriendEventHandler;
        SelectAllFriends.SelectFriendsEvent -= SelectFriendsEventHandler;
    }

    void SelectFriendEventHandler(bool isSelect) => Select(isSelect);

    void SelectFriendsEventHandler(bool isSelect, bool isAppliedForAll)
    {
        if (ParentDetails.IsExistedInAll == isAppliedForAll) Select(isSelect);
    }
}
