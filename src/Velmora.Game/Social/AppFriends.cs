namespace Velmora.Game.Social;

/// <summary>A friend who plays the game, and how far they have come.</summary>
public sealed record AppFriends(string FBUserID, int CurrentLevel);
