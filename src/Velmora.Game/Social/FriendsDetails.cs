namespace Velmora.Game.Social;

/// <summary>One of the player's friends.</summary>
public sealed record FriendsDetails(string ID, string FirstName, string ImageURL);
