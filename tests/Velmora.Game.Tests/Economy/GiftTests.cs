/*
 * Checks the gifts earned by minutes played: when one comes due, that it is paid once, and how the
 * schedule text is read. Saved play time and gift counts put the map close to the moment under
 * test, so little waiting is needed.
 */
using Velmora.Game.Economy;

namespace Velmora.Game.Tests.Economy;

public class GiftTests
{
    [Fact]
    public void A_gift_comes_due_with_the_minutes_played_and_is_paid_once()
    {
        // The first gift is due after 20 minutes, so 19 played leave one, which the wait of 61
        // seconds covers.
        using var game = Saves.With().WithSaved(PlayTimeGift.PlayTimeKey, 19).OnMap();
        Assert.True(game.Shows("Gift In\n1 Mins."));
        game.UntilShown("Get Coins \n Now", limit: 61);
        game.DoubleClick("Claim");

        Assert.Equal(50, Saves.Coins);
        Assert.True(game.Shows("Gift In\n60 Mins."));
    }

    [Fact]
    public void The_last_gift_removes_the_widget_and_stops_the_count()
    {
        using var game = Saves.With().WithSaved(PlayTimeGift.GiftsWonKey, 3).WithSaved(PlayTimeGift.PlayTimeKey, 130).OnMap();
        game.Click("Claim");
        // Runs for more than a minute, in which a count still going would have raised the stored
        // play time above 0.
        game.Wait(61);

        Assert.Equal((200, 4), (Saves.Coins, Preferences.GetInt(PlayTimeGift.GiftsWonKey)));
        Assert.Equal(0, Preferences.GetInt(PlayTimeGift.PlayTimeKey));
        Assert.False(game.Shows("Gift In"));
    }

    /// <summary>
    /// Entries are split by "#", each with minutes and an amount joined by "_". A missing amount,
    /// zero or NaN minutes or a negative amount rejects the whole text, and the usual 20 minutes
    /// apply.
    /// </summary>
    [Theory]
    [InlineData("30_100#45_250", "Gift In\n30 Mins.")]
    [InlineData("2.5_10#45_250", "Gift In\n2.5 Mins.")]
    [InlineData("30_100#45", "Gift In\n20 Mins.")]
    [InlineData("0_100#NaN_5", "Gift In\n20 Mins.")]
    [InlineData("30_-100#45_250", "Gift In\n20 Mins.")]
    [InlineData("30_100", null)]
    public void A_schedule_is_followed_unless_it_is_malformed(string schedule, string? text)
    {
        using var game = Play.Scene(SceneNames.LevelSelection, before: () => PlayTimeGift.totalGiftsString = schedule);
        Assert.Equal(text, game.Texts.Find(shown => shown.StartsWith("Gift In", StringComparison.Ordinal)));
    }
}
