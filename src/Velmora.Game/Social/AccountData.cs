using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Social;

/// <summary>All that has been fetched or chosen for one account. It outlasts a logout, but not another account's login.</summary>
sealed class AccountData(string userId)
{
    public string UserId => userId;

    /// <summary>The friend lists and their tiles have been built.</summary>
    public bool HasFriends { get; set; }

    public List<FriendsDetails> PlayingFriends { get; } = [];
    public List<FriendsDetails> InvitableFriends { get; } = [];
    public Dictionary<string, string> PlayerNames { get; } = [];
    public Dictionary<string, Sprite> Pictures { get; } = [];
    public List<RequestData> Inbox { get; set; } = [];
    public HashSet<string> RemovedRequests { get; } = [];

    public List<string> InvitionIds { get; } = [];
    public List<string> AskLifeIds { get; } = [];

    /// <summary>The ticked request tiles of both tabs, in the order in which they were ticked.</summary>
    public List<Request> TickedRequests { get; } = [];
}
