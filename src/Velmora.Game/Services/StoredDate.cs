using System.Globalization;

namespace Velmora.Game.Services;

/// <summary>Moments in the preference store, in one form that reads the same in every language and time zone.</summary>
public static class StoredDate
{
    public static void Write(string key, DateTimeOffset moment) =>
        Preferences.SetString(key, moment.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>A moment that is missing, unreadable or still to come (the clock was set back) becomes now, for good.</summary>
    public static DateTimeOffset Read(string key)
    {
        var now = Time.WallClock;
        var text = Preferences.GetString(key);
        if (DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var moment) && moment <= now) return moment;

        Write(key, now);
        return now;
    }

    /// <summary>
    /// The start of something that runs out, such as a gift. One that is missing, unreadable or still to come (the
    /// clock was set back) has run out: its key is removed and the answer is null.
    /// </summary>
    public static DateTimeOffset? ReadStart(string key)
    {
        var text = Preferences.GetString(key);
        if (DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var moment) && moment <= Time.WallClock) return moment;

        Preferences.DeleteKey(key);
        return null;
    }
}
