namespace Velmora.Game.Economy.Wheel;

/// <summary>The clock of the free spin: taking one starts a period, and the period's end brings the next.</summary>
public sealed class Dailynew : Component
{
    /// <summary>Holds <see cref="Running"/> once a period has been started.</summary>
    internal const string StatusKey = "test";

    /// <summary>The wheel's <see cref="testnew"/>.</summary>
    public const string ClockStartedKey = "SpinClockStarted";
    const string Running = "false";

    /// <summary>The keys of the period's start, in local time, from the year down to the millisecond.</summary>
    internal static readonly ImmutableArray<string> DateKeys = ["Year", "Month", "Date", "Hour", "Minute", "Second", "newsec"];

    /// <summary>The start of the running period; null once it has ended.</summary>
    DateTime? currenttime;

    /// <summary>The length of a period, in hours.</summary>
    public required float maintime { get; init; }

    /// <summary>The key that marks the clock's first run on this device.</summary>
    public required string testnew { get; init; }

    static DateTime Now => Time.WallClock.DateTime;

    /// <summary>The end of the running period.</summary>
    DateTime? nexttime => currenttime?.AddHours(maintime);

    /// <summary>Starts a new period.</summary>
    public void NewAcheivement()
    {
        var now = Now;
        int[] parts = [now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second, now.Millisecond];
        foreach (var (key, part) in DateKeys.Zip(parts)) Preferences.SetInt(key, part);
        Preferences.SetString(StatusKey, Running);
        currenttime = now;
    }

    protected override void OnCreate()
    {
        if (Preferences.GetString(testnew).Length == 0)
        {
            NewAcheivement();
            Preferences.SetString(testnew, "ok");
            return;
        }

        currenttime = Preferences.GetString(StatusKey) == Running ? StoredStart() : null;
        if (currenttime is null) timecompleted();
    }

    protected override void Update()
    {
        if (Input.Typed is 'a' or 'A' && BuildSettings.Current.IsTestBuild) NewAcheivement();

        // A start still to come was taken on a clock that ran fast, or the clock has been set back since: the period
        // starts again now, as the lives clock's does, rather than keep the free spin until that date.
        if (currenttime > Now) NewAcheivement();
        if (Now - nexttime >= TimeSpan.FromSeconds(1)) timecompleted();
    }

    /// <summary>Null when the stored parts make no date, or one so late that no period could follow it.</summary>
    static DateTime? StoredStart()
    {
        var parts = DateKeys.Select(key => Preferences.GetInt(key)).ToArray();
        try
        {
            var start = new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], parts[6]);
            return start.Year < DateTime.MaxValue.Year ? start : null;
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    void timecompleted()
    {
        Spinit.checkhours();
        currenttime = null;
    }
}
