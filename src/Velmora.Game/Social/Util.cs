using Velmora.Game.Social.Network;

namespace Velmora.Game.Social;

/// <summary>Reads the graph's replies. An entry that lacks a field is skipped.</summary>
public static class Util
{
    public static string GetPictureURL(string id, int? width = null, int? height = null, string? type = null)
    {
        var options = Option("width", width) + Option("height", height) + Option("type", type);
        return $"/{SocialNetwork.Segment(id)}/picture?g{options}&redirect=false";

        static string Option(string name, object? value) => value is null ? "" : $"&{name}={Uri.EscapeDataString($"{value}")}";
    }

    /// <summary>The player's first name, which is all that the game keeps of the profile.</summary>
    public static string? DeserializeJSONProfile(Json profile) => profile["first_name"].Text;

    public static string? DeserializePictureURLObject(Json picture) => picture["data"]["url"].Text;

    public static IEnumerable<FriendsDetails> DeserializeJSONFriends(Json profile, bool isInvitable)
    {
        foreach (var entry in profile[isInvitable ? "invitable_friends" : "friends"]["data"].Items)
        {
            var fields = (entry["id"].Id, entry["first_name"].Text, DeserializePictureURLObject(entry["picture"]));
            if (fields is ({ } id, { } name, { } picture)) yield return new(id, name, picture);
        }
    }

    /// <summary>The friends of one list who are not among <paramref name="friendsIds"/> yet, which they then join.</summary>
    public static List<FriendsDetails> GetFriendList(Json profile, bool isInvitable, HashSet<string> friendsIds) =>
        [.. DeserializeJSONFriends(profile, isInvitable)
            .Where(friend => friendsIds.Add(friend.ID)).Take(FBMainMenu.FriendsPerList)];

    /// <summary>The inbox without its invitations.</summary>
    public static IEnumerable<RequestData> DeserializeRequests(Json inbox)
    {
        foreach (var entry in inbox["data"].Items)
        {
            if (entry["message"].Text is not { } message || message.Contains("Invite", StringComparison.Ordinal)) continue;
            if (entry["id"].Text?.Split('_')[0] is not { } id || !Json.IsId(id)) continue;
            if ((entry["from"]["name"].Text, entry["from"]["id"].Id) is ({ } name, { } sender))
                yield return new(name, sender, message, id);
        }
    }

    /// <summary>The start of a name that must fit a tile.</summary>
    public static string Cut(string name, int length) => name.Length > length ? name[..length] : name;
}
