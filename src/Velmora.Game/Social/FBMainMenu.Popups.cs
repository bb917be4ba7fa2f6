using Velmora.Game.Frontend;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Social;

public sealed partial class FBMainMenu
{
    /// <summary>The tabs of the friends popup.</summary>
    public const int AllTab = 0, PlayingTab = 1;

    /// <summary>The tabs of the requests popup.</summary>
    public const int AsksTab = 0, GiftsTab = 1;

    public delegate void SelectFriend(bool select);

    public static ref int ActiveFriendsList => ref state.Value.ActiveFriendsList;
    public static ref int ActiveRequestsList => ref state.Value.ActiveRequestsList;

    /// <summary>Ticks, or unticks, every friend tile.</summary>
    public static ref SelectFriend? SelectFriendEvent => ref state.Value.SelectFriend;

    /// <summary>The friends popup has opened.</summary>
    public static ref Action? PopupEvent => ref state.Value.FriendsOpened;

    public static ref Action? ClosePopupEvent => ref state.Value.FriendsClosed;
    public static ref Action? RequestPopupEvent => ref state.Value.RequestsOpened;
    public static ref Action? CloseRequestPopupEvent => ref state.Value.RequestsClosed;

    public SocialPopup? FriendsListPopup { get; set; }
    public SocialPopup? RequestPopup { get; set; }

    /// <summary>Shown only while the friends popup is for inviting.</summary>
    public SceneObject? InviteButton { get; set; }

    /// <summary>Hidden while the friends popup is for inviting.</summary>
    public IReadOnlyList<SceneObject> FBNonInviteElements { get; set; } = [];

    /// <summary>Opens the friends popup, to ask for lives.</summary>
    public void OpenPopup() => OpenFriendsList(ShowInvitePopup: false);

    /// <summary>Opens the friends popup, to invite.</summary>
    public void OpenInvitations() => OpenFriendsList(ShowInvitePopup: true);

    /// <summary>The action of a "Get Lives" button, which is first a way to log in.</summary>
    public void GetLives()
    {
        if (SocialNetwork.IsLoggedIn) OpenPopup();
        else LoginEventHandler();
    }

    public void CloseFriendsList()
    {
        if (FriendsListPopup is { IsOnTop: true }) Close(FriendsListPopup, ClosePopupEvent);
    }

    /// <summary>Fills the requests popup from the inbox, with every tile ticked, and opens it.</summary>
    public void ShowRequests()
    {
        if (RequestPopup is not { IsOpen: false } popup) return;

        popup.Clear();
        TickedRequests.Clear();
        foreach (var request in requestsDetails.Where(request => request.IsAsk || request.IsGift))
        {
            var tile = popup.Lists[request.IsAsk ? AsksTab : GiftsTab].AddRow().Require<Request>();
            tile.Fill(request, (request.IsAsk ? "Asked for " : "Gave you a ") + ObjectName);
        }

        OpenRequestsList(popup);
    }

    public void CloseRequestsList()
    {
        if (RequestPopup is not { IsOnTop: true }) return;

        Close(RequestPopup, CloseRequestPopupEvent);
        if (BackButton.CurrentPopup is null) SettingPanel.Existing?.ShowLevelSelectionButtons();
    }

    /// <summary>Closes whichever of the two popups is open, wherever it stands on the back-key stack.</summary>
    public void ClosePopups()
    {
        if (FriendsListPopup is { IsOpen: true }) Close(FriendsListPopup, ClosePopupEvent);
        if (RequestPopup is { IsOpen: true }) Close(RequestPopup, CloseRequestPopupEvent);
    }

    static void Close(SocialPopup popup, Action? closed)
    {
        IsFBPopupOpened = false;
        popup.Close();
        closed?.Invoke();
    }

    static void MakeListSelected() => SelectFriendEvent?.Invoke(true);

    void OpenFriendsList(bool ShowInvitePopup)
    {
        if (FriendsListPopup is not { IsOpen: false } popup) return;
        if (!IsInstantiatedFriendsListPopup)
        {
            Log.Debug("No Friends found");
            return;
        }

        InvitionIds.Clear();
        AskLifeIds.Clear();
        foreach (var tile in popup.Lists.SelectMany(list => list.Tiles<GetImage>())) tile.SetProfilePicture();

        (IsFBPopupOpened, ActiveFriendsList) = (true, AllTab);
        ControlButtons(ShowInvitePopup);
        popup.Open(CloseFriendsList);
        MakeListSelected();
        PopupEvent?.Invoke();
    }

    void OpenRequestsList(SocialPopup popup)
    {
        (IsFBPopupOpened, ActiveRequestsList) = (true, AsksTab);
        popup.Open(CloseRequestsList);
        LivesHandler.SetTexture();
        RequestPopupEvent?.Invoke();
    }

    void ControlButtons(bool isInvite)
    {
        foreach (var element in FBNonInviteElements) element.SetActive(!isInvite);
        InviteButton?.SetActive(isInvite);
    }

    /// <summary>Packs friends into the rows of a tab, and hides the tiles that are left over in the last row.</summary>
    /// <param name="isInvitable">For the tab of all friends.</param>
    void InstantiateFriendList(IEnumerable<FriendsDetails> friends, bool isInvitable)
    {
        if (FriendsListPopup?.Lists[isInvitable ? AllTab : PlayingTab] is not { } list) return;

        Queue<GetImage> free = [];
        foreach (var friend in friends)
        {
            if (free.Count == 0) free = new(list.AddRow().AllInChildren<GetImage>());
            free.Dequeue().Fill(friend, isInvitable);
        }

        foreach (var spare in free) spare.Owner.SetActive(false);
    }
}
