namespace Velmora.Game.Social.Scores;

/// <summary>A friend as a score service knows them, for a marker on the map.</summary>
public sealed record AppFriends(int CurrentLevel, string FBUserID);
