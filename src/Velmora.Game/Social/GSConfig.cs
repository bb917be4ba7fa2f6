using Velmora.Game.Config;
using Velmora.Game.Economy;

namespace Velmora.Game.Social;

/// <summary>
/// The lifetime counts of board events, and the hooks at which a games service would be told of achievements and scores.
/// No such service is ever contacted: the hooks only log what they would send.
/// </summary>
public sealed class GSConfig : Component
{
    public const string CountsKey = "objCollectedCount";

    const string savedGameKey = "brisquellevelsdata";
    static readonly int Slots = Enum.GetValues<Collected>().Length;

    static readonly ImmutableArray<int> UnlockAchievementLevel = [5, 10, 20, 40, 50, 75, 90, 101, 125, 150];
    static readonly ImmutableArray<int> UnlockAchievementPowerups = [50, 75, 50, 5, 75];
    static readonly ImmutableArray<int> UnlockAchievementUseBoosters = [1, 3, 4, 1, 4];

    static readonly PerRun<int[]> counts = new(LoadCounts);
    static readonly PerRun<bool> signedIn = new();

    /// <summary>Lifetime counts of board events, by <see cref="Collected"/>.</summary>
    public static IReadOnlyList<int> objCollectList => counts.Value;

    /// <summary>Whether the settings name a games service. Without one, its buttons are not shown.</summary>
    public static bool IsAvailable => LeaderBoardID is not "";

    /// <summary>Signed in to the games service.</summary>
    public static bool isSignG => signedIn.Value;

    static string LeaderBoardID => BuildSettings.Current.LeaderboardId;
    static string[] Achievements => BuildSettings.Current.AchievementIds.Split(',', StringSplitOptions.TrimEntries);

    /// <summary>Counts one more and stores the counts.</summary>
    public static void Count(Collected what)
    {
        counts.Value[(int)what]++;
        Preferences.SetIntArray(CountsKey, counts.Value);
    }

    public static void CheckAchievments()
    {
        if (gameConfigs.ForMobile) checkLevelsBasedAchievements();
    }

    public static void checkPowerUpAchievements() =>
        Report($"power-up achievements: {Reached(UnlockAchievementPowerups, Collected.RowClearer)}");

    public static void checkUseBoostersAchievements() =>
        Report($"booster achievements: {Reached(UnlockAchievementUseBoosters, Collected.Hammer)}");

    public static void PushLeaderBoardScore(long score) => Report($"score {score} for {LeaderBoardID}");

    public static void ShowAchievements() => Report("show the achievements");

    public static void ShowLeaderBoard() => Report($"show {LeaderBoardID}");

    public static void ShowSavedGames() => Report("show the saved games");

    /// <summary>The snapshot of the player's progress: top level, coins and top challenge level.</summary>
    public static string SaveMyDataSavedGames()
    {
        string[] keys = [StoreManager.levelsUnlockedStr, StoreManager.KEY_COINS, StoreManager.levelsUnlockedDaillyChallenge];
        var snapshot = string.Join('_', keys.Select(key => Preferences.GetInt(key, 1)));
        Report($"{savedGameKey} = {snapshot}");
        return snapshot;
    }

    public static void authenticationSucceededEvent() => signedIn.Value = true;

    public static void HandleAuthenticationFailedEvent()
    {
        Log.Debug("Sign in failed GPG");
        signedIn.Value = false;
    }

    protected override void OnStart()
    {
        if (Preferences.GetIntArray(CountsKey) is []) Preferences.SetIntArray(CountsKey, counts.Value);
    }

    /// <summary>A shorter record is padded, and a longer one keeps its further slots.</summary>
    static int[] LoadCounts()
    {
        var stored = Preferences.GetIntArray(CountsKey);
        Array.Resize(ref stored, Math.Max(stored.Length, Slots));
        return stored;
    }

    static void checkLevelsBasedAchievements()
    {
        var top = Preferences.GetInt(StoreManager.levelsUnlockedStr);
        Report($"level achievements: {string.Join(',', Achievements.Take(UnlockAchievementLevel.Count(level => top >= level)))}");
    }

    static int Reached(ImmutableArray<int> thresholds, Collected first) =>
        thresholds.Where((threshold, slot) => objCollectList[(int)first + slot] >= threshold).Count();

    static void Report(string what)
    {
        if (IsAvailable) Log.Debug($"Games service, not sent: {what}");
    }
}
