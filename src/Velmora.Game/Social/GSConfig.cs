namespace Velmora.Game.Social;

/// <summary>The games service's thresholds and the lifetime counts that its achievements are judged by.</summary>
public sealed partial class GSConfig : Component
{
    const string CountsKey = "objCollectedCount";
    const int Slots = 18;

    static readonly PerRun<int[]> counts = new(() => [.. Preferences.GetIntArray(CountsKey).Concat(new int[Slots]).Take(Slots)]);

    /// <summary>Lifetime counts of board events, by <see cref="Collected"/>.</summary>
    public static IReadOnlyList<int> objCollectList => counts.Value;

    /// <summary>Counts one more and stores the counts.</summary>
    public static void Count(Collected what)
    {
        counts.Value[(int)what]++;
        Preferences.SetIntArray(CountsKey, counts.Value);
    }

    public static void CheckAchievments() { }
}
