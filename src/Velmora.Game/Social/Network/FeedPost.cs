namespace Velmora.Game.Social.Network;

/// <summary>A link for a feed, which the player confirms in a dialog.</summary>
/// <param name="Recipient">Whose feed; empty for the player's own.</param>
public sealed record FeedPost(string Recipient, string Link, string Name, string Caption, string Description)
{
    internal Dictionary<string, string> Form => new()
    {
        ["link"] = Link,
        ["name"] = Name,
        ["caption"] = Caption,
        ["description"] = Description,
    };
}
