using Velmora.Game.Social.Network;

namespace Velmora.Game.Social.Scores;

/// <summary>
/// Where a score service would load the friends' scores and levels. There is none, so it only readies the slider.
/// </summary>
public sealed class parseScoreLoaderScript : Component
{
    static readonly PerRun<IReadOnlyList<string>> ids = new(() => []);
    static readonly PerRun<IReadOnlyList<AppFriends>?> playing = new();

    public static parseScoreLoaderScript? obj => Singleton<parseScoreLoaderScript>.Current;

    /// <summary>Whose scores are wanted: the player and the friends who play.</summary>
    public static IReadOnlyList<string> AppFriendsIDAry => ids.Value;

    /// <summary>The friends' levels, for a score service to fill.</summary>
    public static ref IReadOnlyList<AppFriends>? currentPlayingFriends => ref playing.Value;

    public static IReadOnlyList<AppFriends>? CurrentPlayingFriends
    {
        get
        {
            if (currentPlayingFriends is null) Log.Debug("No Friends are playing this game");
            return currentPlayingFriends;
        }
    }

    /// <summary>The level whose scores are wanted.</summary>
    public int LevelNo { get; private set; }

    public static void SetAppFriendsArray() => ids.Value = [SocialNetwork.UserId, .. FBMainMenu.AppFriendIds];

    /// <summary>The friends who get a marker on a map: not the player, and nobody on the player's own top level.</summary>
    public static IEnumerable<AppFriends> FriendsToMark(int topLevel, int totalLevels) =>
        (SocialNetwork.IsLoggedIn ? CurrentPlayingFriends ?? [] : []).Where(friend =>
            friend.FBUserID != SocialNetwork.UserId && friend.CurrentLevel != topLevel
            && friend.CurrentLevel >= 1 && friend.CurrentLevel <= totalLevels);

    public void getAllScoresFromParse(int level)
    {
        SliderControlHorizontal.mee?.destroyObjects();
        if (SocialNetwork.IsLoggedIn) (SliderControlHorizontal.IsForcedHide, LevelNo) = (false, level);
    }

    protected override void OnCreate() => Singleton<parseScoreLoaderScript>.Current = this;
}
