namespace Velmora.Game.Social;

/// <summary>What the score service knows of the player's friends.</summary>
public sealed partial class parseScoreLoaderScript : Component
{
    static readonly PerRun<List<AppFriends>?> currentPlayingFriends = new();

    /// <summary>Null while it is not known who plays.</summary>
    public static ref List<AppFriends>? CurrentPlayingFriends => ref currentPlayingFriends.Value;
}
