using Velmora.Game.Config;
using Velmora.Game.Economy;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Social;

public sealed partial class FBMainMenu
{
    /// <summary>Holds "true" once a request has gone out from the exit page.</summary>
    public const string InvitedKey = "fbinvited";

    /// <summary>The friends ticked on the tab of all friends.</summary>
    public static List<string> InvitionIds => Account.InvitionIds;

    /// <summary>The friends ticked on the tab of playing friends.</summary>
    public static List<string> AskLifeIds => Account.AskLifeIds;

    public static List<Request> TickedRequests => Account.TickedRequests;

    public static IReadOnlyList<string> SendLifeIds => [.. TickedAsks.Select(ask => ask.UserID)];
    public static IReadOnlyList<string> SendRequestIds => [.. TickedAsks.Select(ask => ask.RequestID)];
    public static IReadOnlyList<string> AcceptLifeIds => [.. TickedGifts.Select(gift => gift.UserID)];
    public static IReadOnlyList<string> AcceptRequestIds => [.. TickedGifts.Select(gift => gift.RequestID)];

    /// <summary>The requests handled in this run, which stay hidden even if the network still lists them.</summary>
    public static IReadOnlySet<string> RemovedRequestIDS => Account.RemovedRequests;

    public string LifeObjectID { get; init; } = "";

    /// <summary>The word for the gift on the request tiles.</summary>
    public string ObjectName { get; init; } = "";

    /// <summary>The requests that are still to be handled.</summary>
    public IEnumerable<RequestData> requestsDetails =>
        Account.Inbox.Where(request => !RemovedRequestIDS.Contains(request.RequestID));

    public int NoOfRequests => requestsDetails.Count();

    static IEnumerable<Request> TickedAsks => TickedRequests.Where(tile => tile.IsExistedToSent);
    static IEnumerable<Request> TickedGifts => TickedRequests.Where(tile => !tile.IsExistedToSent);

    public void RefreshRequests() => Network.Get("/me/apprequests", RequestCallback);

    /// <summary>The action of the requests popup's current tab.</summary>
    public void SendOrAcceptLives()
    {
        if (ActiveRequestsList == AsksTab) SendLives();
        else AcceptLives();
    }

    /// <summary>Invites the friends who are ticked on the tab of all friends.</summary>
    public void InviteFriendsOnExitPage()
    {
        if (InvitionIds is []) return;

        var title = $"Let's Play {gameConfigs.mee?.gameName}";
        Network.Send(new AppRequest("Play And Invite", "somedata", title, [.. InvitionIds]), appRequestCallbackExit);
    }

    void RequestCallback(SocialReply reply)
    {
        if (reply.Failed("inbox query")) return;

        Account.Inbox = [.. Util.DeserializeRequests(reply.Body).DistinctBy(request => request.RequestID)];
        ShowRequestCount();
        FetchMissingPictures(requestsDetails.Select(request => request.SenderID));
    }

    static void ShowRequestCount()
    {
        foreach (var button in Stage.FindAll<FBMessageButton>()) button.GotMessages();
    }

    void AskLifeEventHandler()
    {
        var recipients = ActiveFriendsList == AllTab ? InvitionIds : AskLifeIds;
        if (recipients is []) return;

        var ask = new AppRequest(RequestData.AskMessage, "Asking for life", "Ask life", [.. recipients]);
        Network.Send(ask with { ActionType = AppRequest.AskFor, ObjectId = LifeObjectID }, appRequestCallback);
    }

    void appRequestCallback(SocialReply reply)
    {
        CloseFriendsList();
        if (gameConfigs.ismoreGamesShowing) appRequestCallbackExit(reply);
    }

    static void appRequestCallbackExit(SocialReply reply)
    {
        if (reply.HoldsRequest) Preferences.SetString(InvitedKey, "true");
    }

    void SendLives()
    {
        if (SendLifeIds.Count > 0) sendLife(SendLifeIds, SendRequestIds);
        else RefreshRequests();
    }

    void sendLife(IReadOnlyList<string> askers, IReadOnlyList<string> asks)
    {
        var gift = new AppRequest(RequestData.GiftMessage, "Life accepted", "Donate Life", [.. askers.Distinct()]);
        Network.Send(gift with { ActionType = AppRequest.Send, ObjectId = LifeObjectID }, reply => lifeSentCallback(reply, asks));
    }

    /// <summary>The asks stay in the inbox unless the lives really went out.</summary>
    void lifeSentCallback(SocialReply reply, IReadOnlyList<string> asks)
    {
        CloseRequestsList();
        if (reply.HoldsRequest) DeleteRequest(asks);
    }

    void AcceptLives()
    {
        acceptLife(AcceptLifeIds.Count);
        DeleteRequest(AcceptRequestIds);
        CloseRequestsList();
    }

    static void acceptLife(int lives)
    {
        if (lives > 0) CountTimer.Instance.AddLives(lives);
    }

    void DeleteRequest(IReadOnlyList<string> ids)
    {
        Account.RemovedRequests.UnionWith(ids);
        TickedRequests.RemoveAll(tile => ids.Contains(tile.RequestID));
        foreach (var id in ids) Network.Delete(SocialNetwork.Segment(id));
        RefreshRequests();
        ShowRequestCount();
    }
}
