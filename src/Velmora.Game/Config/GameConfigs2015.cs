using Velmora.Game.Economy;

namespace Velmora.Game.Config;

/// <summary>The configuration object's other half: launch bookkeeping, game-wide events and the system's callbacks.</summary>
public sealed partial class GameConfigs2015 : Component
{
    /// <summary>The key of a stored text that exists while the player is signed in to the games service.</summary>
    public const string SignedInKey = "PGSSignedIn";

    internal const string SharedKey = "gplussharedone";
    internal const string NewUserKey = "newuser";
    internal const string GiftHoursKey = "Limit";
    internal const string GiftVersionKey = "BrisquelCurrentVersion";
    internal const string OpenCountKey = "gameOpenCount";

    static readonly PerRun<State> state = new(() => new());

    public static GameConfigs2015? mee => Singleton<GameConfigs2015>.Current;

    public static ref int TotalLevels => ref state.Value.TotalLevels;
    public static ref bool ShowLeaderBoardsOnSignIn => ref state.Value.ShowLeaderBoards;
    public static ref bool ShowAchievementsOnSignIn => ref state.Value.ShowAchievements;

    /// <summary>Raised when the configuration announces another level file than the cached one.</summary>
    public static ref Action? UpdateXMLEvent => ref state.Value.UpdateLevels;

    /// <summary>Raised after each parse of the configuration, which says whether levels may be skipped.</summary>
    public static ref Action? CheckSkipLevelEvent => ref state.Value.CheckSkipLevel;

    /// <summary>Raised when the player has earned the free lives for installing a promoted game.</summary>
    public static ref Action? ClaimedSuccessEvent => ref state.Value.Claimed;

    /// <summary>The title menu is to show its unlimited-lives notice once.</summary>
    public bool GotUnlimitedLives { get; set; }

    public static void ShouldUpdateXML() => UpdateXMLEvent?.Invoke();

    public static void SetSkipLevel() => CheckSkipLevelEvent?.Invoke();

    /// <summary>The rating prompt's answer.</summary>
    public void OnRateClicked(string answer)
    {
        if (answer == "yes") Preferences.SetString(gameConfigs.RatedKey, "true");
    }

    public void authenticationSucceededEvent(string player) => Preferences.SetString(SignedInKey, player);

    public void userSignedOutEvent() => Preferences.DeleteKey(SignedInKey);

    public void HandleauthenticationFailedEvent(string reason)
    {
        Log.Debug($"The games service refused the sign-in: {reason}");
        ShowLeaderBoardsOnSignIn = ShowAchievementsOnSignIn = false;
    }

    public void finishedSharingEvent(string? error)
    {
        if (string.IsNullOrEmpty(error)) Preferences.SetInt(SharedKey, 1);
    }

    protected override void OnCreate()
    {
        Singleton<GameConfigs2015>.Current = this;
        gameConfigs.SeedFalse(NewUserKey);
    }

    protected override void OnStart()
    {
        if (CountTimer.AreLivesFree) ReviewUnlimitedLives();
        gameConfigs.SeedFalse(gameConfigs.NoAdsDone);
        GameEnums.Seed();
        Preferences.SetInt(OpenCountKey, Preferences.GetInt(OpenCountKey) + 1);
    }

    static void ReviewUnlimitedLives()
    {
        // Older versions stored the gift without its length.
        if (!Preferences.HasKey(GiftHoursKey) && !Preferences.HasKey(GiftVersionKey))
        {
            Preferences.SetFloat(GiftHoursKey, 24);
            Preferences.SetFloat(GiftVersionKey, 2.1f);
        }

        var given = StoredDate.ReadStart(CountTimer.FreeLivesKey);
        if (given is { } start && (Time.WallClock - start).TotalHours < Preferences.GetFloat(GiftHoursKey)) return;

        Preferences.DeleteKey(CountTimer.FreeLivesKey);
        Preferences.DeleteKey(GiftHoursKey);
    }

    sealed class State
    {
        public int TotalLevels;
        public bool ShowLeaderBoards;
        public bool ShowAchievements;
        public Action? UpdateLevels;
        public Action? CheckSkipLevel;
        public Action? Claimed;
    }
}
