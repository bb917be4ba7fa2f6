/*
 * Checks the saved player data against rules and returns the first breach as a sentence, or null.
 * Breach reads the stored values in a fixed order and stops at the first breach, so later records
 * are not looked at in that call. Range checks need only the present value, while Fallen and
 * Changed compare it with what this instance saw last, so one instance must live through restarts.
 */
using Velmora.Game.Economy;

namespace Velmora.Driver;

/// <summary>What must hold after every step, also across restarts: belongings are in range, and progress never falls.</summary>
public sealed class Invariants
{
    readonly Dictionary<string, string> records = [];
    readonly Dictionary<string, int> reached = [];

    /// <summary>The first rule that the current run breaks, if any.</summary>
    public string? Breach() =>
        OutOfRange("The coins", Preferences.GetInt(StoreManager.KEY_COINS), int.MaxValue)
        ?? OutOfRange("The stored lives", CountTimer.StoredLives, CountTimer.MAX_NO_OF_LIVES)
        ?? PreLevelStocks()
        ?? Fallen(StoreManager.levelsUnlockedStr)
        ?? Fallen(StoreManager.levelsUnlockedDaillyChallenge)
        ?? Changed(StoreManager.inboosterkey, static (_, now) => Preferences.DecodeIntArray(now).All(stock => stock >= 0))
        ?? Changed(StoreManager.levelstarsStr, NoStarFell)
        ?? Changed(StoreManager.BEST_SCORES, NoScoreFell)
        ?? Changed(StoreManager.DAILY_BEST_SCORE, NoScoreFell);

    static string? OutOfRange(string what, int value, int most) => value < 0 || value > most ? $"{what} are {value}." : null;

    static string? PreLevelStocks()
    {
        foreach (var key in StoreManager.BoostersKeys)
            if (OutOfRange("The boosters of a slot", Preferences.GetInt(key), StoreManager.MAX_BOOSTERS) is { } breach)
                return breach;
        return null;
    }

    static bool NoStarFell(string before, string now) =>
        NoneFell(Stars(before), Stars(now)) && Stars(now).All(count => count is >= 0 and <= 3);

    /// <summary>
    /// Each character is one level's stars, so "302" gives 3, 0 and 2.
    /// </summary>
    static int[] Stars(string record) => [.. record.Select(digit => digit - '0')];

    static bool NoScoreFell(string before, string now) =>
        NoneFell(Preferences.DecodeIntArray(before), Preferences.DecodeIntArray(now));

    /// <summary>
    /// An entry missing from the new array counts as 0, so going from [3, 2] to [3] fails, while
    /// appended entries pass.
    /// </summary>
    static bool NoneFell(int[] before, int[] now) =>
        before.Index().All(entry => now.ElementAtOrDefault(entry.Index) >= entry.Item);

    /// <summary>Levels are unlocked one at a time.</summary>
    string? Fallen(string key)
    {
        var now = Preferences.GetInt(key, fallback: 1);
        // The first sight of a key is its own baseline and passes at any value.
        var before = reached.GetValueOrDefault(key, now);
        reached[key] = now;
        return now - before is 0 or 1 ? null : $"{key} went from {before} to {now}.";
    }

    string? Changed(string key, Func<string, string, bool> isSound)
    {
        var now = Preferences.GetString(key);
        var before = records.GetValueOrDefault(key, "");
        if (before == now) return null;

        // Stored before it is judged, so a breach is reported once and the next call compares with
        // the new value.
        records[key] = now;
        return isSound(before, now) ? null : $"{key} went from \"{before}\" to \"{now}\".";
    }
}
