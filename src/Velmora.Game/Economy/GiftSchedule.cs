using System.Globalization;

namespace Velmora.Game.Economy;

/// <summary>Reads the schedule of play-time gifts: "minutes_coins" entries joined by '#'.</summary>
static class GiftSchedule
{
    public const string Default = "20_50#60_100#90_150#120_200";

    /// <summary>A schedule with any malformed entry is ignored for the default one.</summary>
    public static ImmutableArray<(float Minutes, int Coins)> Parse(string schedule)
    {
        var gifts = schedule.Split('#').Select(ParseEntry).ToList();
        return gifts.Contains(null) ? Parse(Default) : [.. gifts.Select(gift => gift!.Value)];
    }

    static (float, int)? ParseEntry(string entry) =>
        entry.Split('_') is [var time, var reward]
        && float.TryParse(time, NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes)
        && int.TryParse(reward, CultureInfo.InvariantCulture, out var coins)
        && float.IsFinite(minutes) && minutes > 0 && coins >= 0
            ? (minutes, coins)
            : null;
}
