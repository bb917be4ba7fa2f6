using Velmora.Game.Config;
using Velmora.Game.Social;

namespace Velmora.Game.Economy;

/// <summary>The persistent lives clock: a life comes back every quarter of an hour, also while the game is closed.</summary>
public sealed class CountTimer : Component
{
    public const int MAX_NO_OF_LIVES = 5;

    /// <summary>The seconds that one life takes to come back.</summary>
    public const int TimeToGetLife = 900;

    public const string PeriodStartKey = "CounterTime";

    /// <summary>While this key exists, losing a level costs nothing.</summary>
    public const string FreeLivesKey = "GivenLives";

    const int LivesForAClaim = 2;
    const float TickInterval = 0.5f;

    static readonly TimeSpan Period = TimeSpan.FromSeconds(TimeToGetLife);
    static readonly PerRun<(UpdateTimerTexts? Timer, UpdateLivesText? Lives)> events = new();

    /// <summary>The start of the running refill period.</summary>
    DateTimeOffset CounterTime;

    public delegate void UpdateTimerTexts(int seconds);

    public delegate void UpdateLivesText(int lives);

    public static CountTimer Instance => Singleton.FindOrCreate<CountTimer>(nameof(CountTimer));

    /// <summary>Raised with the whole seconds until the next life.</summary>
    public static ref UpdateTimerTexts? UpdateTimerTextsEvent => ref events.Value.Timer;

    /// <summary>Raised with the new count when lives are granted.</summary>
    public static ref UpdateLivesText? UpdateLivesTextEvent => ref events.Value.Lives;

    /// <summary>The lives in hand. The saved count is the only one: the clock keeps it, and everyone else reads it here.</summary>
    public static int StoredLives => Preferences.GetInt(SETTINGUTILS.LIVES_KEY, MAX_NO_OF_LIVES);

    /// <summary>A level can be started.</summary>
    public static bool HasLife => StoredLives > 0;

    public static bool IsFull => StoredLives >= MAX_NO_OF_LIVES;

    /// <summary>A gift of lives stands: losing a level costs nothing.</summary>
    public static bool AreLivesFree => Preferences.HasKey(FreeLivesKey);

    /// <summary>The time until the next life.</summary>
    TimeSpan TimeDifference => IsFull ? TimeSpan.Zero : CounterTime + Period - Time.WallClock;

    /// <summary>Loads the lives, adds those that came back meanwhile, and starts the tick.</summary>
    public void SetDefaults()
    {
        Load();
        StartTicking();
    }

    /// <summary>Spends a life for a lost level, unless lives are free just now.</summary>
    public void DecreaseLive()
    {
        Load();
        if (HasUnlimitedLives()) Store(MAX_NO_OF_LIVES);
        else if (!AreLivesFree) StartTimer();
    }

    public void AddLives(int lives)
    {
        Load();
        Store(StoredLives + lives);
        UpdateLivesTextEvent?.Invoke(StoredLives);
    }

    /// <summary>Reads the notification switch as the game pauses or quits. No reminder is scheduled.</summary>
    public static void CheckNotification() => SETTINGUTILS.GetSaved_Notificationtatus();

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        SetDefaults();
    }

    protected override void OnEnable() => GameConfigs2015.ClaimedSuccessEvent += AddLives;

    protected override void OnDisable() => GameConfigs2015.ClaimedSuccessEvent -= AddLives;

    /// <summary>The player has claimed the reward for trying a promoted game.</summary>
    void AddLives()
    {
        InitializeParseUser.storeAnlyticsData("claims");
        AddLives(LivesForAClaim);
    }

    static void Store(int lives) => Preferences.SetInt(SETTINGUTILS.LIVES_KEY, Math.Clamp(lives, 0, MAX_NO_OF_LIVES));

    static bool HasUnlimitedLives()
    {
        const string Key = StoreManager.PURCHASE_UNLIMITEDLIVES;
        if (!Preferences.HasKey(Key)) return false;
        if (StoredDate.ReadStart(Key) is { } start && Time.WallClock - start < TimeSpan.FromDays(1)) return true;

        Preferences.DeleteKey(Key);
        return false;
    }

    void Load()
    {
        Store(StoredLives);
        if (IsFull) return;

        CounterTime = StoredDate.Read(PeriodStartKey);
        CatchUp();
    }

    /// <summary>Adds a life for every period that has ended. The rest of the time carries over to the next.</summary>
    void CatchUp()
    {
        if (CounterTime > Time.WallClock) BeginPeriod(Time.WallClock);

        var periods = (int)((Time.WallClock - CounterTime) / Period);
        if (periods == 0) return;

        Store(StoredLives + periods);
        BeginPeriod(CounterTime + Period * periods);
    }

    void BeginPeriod(DateTimeOffset start)
    {
        CounterTime = start;
        StoredDate.Write(PeriodStartKey, start);
    }

    void StartTimer()
    {
        if (IsFull) BeginPeriod(Time.WallClock);
        Store(StoredLives - 1);
        StartTicking();
    }

    void StartTicking()
    {
        CancelInvoke(GetTimeDifference);
        InvokeRepeating(GetTimeDifference, 0, TickInterval);
    }

    void GetTimeDifference()
    {
        if (IsFull) CancelInvoke(GetTimeDifference);
        else CatchUp();

        UpdateTimerTextsEvent?.Invoke((int)TimeDifference.TotalSeconds);
    }
}
