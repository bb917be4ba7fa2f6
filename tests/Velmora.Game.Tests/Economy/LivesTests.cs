/*
 * Covers how lives return with time, how a loss takes one, which gifts prevent that, and how a
 * refill is bought. Time is moved through the restart or the host's clock, and gift dates are
 * written as stored dates, so no test waits for a real period. The results are the saved lives and
 * coins and the timer text on the map.
 */
using Velmora.Game.Config;
using Velmora.Game.Economy;

namespace Velmora.Game.Tests.Economy;

public class LivesTests
{
    /// <summary>
    /// A life returns every 15 minutes. After 1000 seconds one has come back and 100 seconds of the
    /// next period are gone, so the timer stands just under 13:20. A clock set back gives no life
    /// and starts a full period. The texts are cut short to allow for the seconds spent loading.
    /// </summary>
    [Theory]
    [InlineData(2, 1000, 3, "13 : 1")]
    [InlineData(3, 2000, 5, "Full")]
    [InlineData(0, 400_000, 5, "Full")]
    [InlineData(2, -5000, 2, "14 : 5")]
    public void Lives_come_back_while_the_game_is_closed(int lives, int secondsAway, int livesAfter, string timer)
    {
        using var game = Saves.With(lives: lives).OnMap();
        game.Restart(TimeSpan.FromSeconds(secondsAway));
        Stage.Load(SceneNames.Loading);
        game.Step(10);
        Stage.Load(SceneNames.LevelSelection);
        game.Wait(1);

        Assert.Equal(livesAfter, Saves.Lives);
        Assert.True(game.Shows(timer), string.Join(" | ", game.Texts));
    }

    [Fact]
    public void Time_asleep_counts_in_full_and_an_unreadable_date_reads_as_now()
    {
        // The unreadable start counts as now, so a full period of 15 minutes begins.
        using var game = Saves.With(lives: 1).WithSaved(CountTimer.PeriodStartKey, "teatime").OnMap();
        game.UntilShown("14 : 58");

        // 46 minutes are three periods and one minute over: 1 life becomes 4, and the timer has
        // just passed 14:00.
        game.Host.Clock.Now += TimeSpan.FromMinutes(46);
        game.Wait(1);
        Assert.Equal(4, Saves.Lives);
        Assert.True(game.Shows("13 : 5"));
    }

    /// <summary>
    /// Lives never drop below 0. Unlimited lives last 24 hours: 23 hours in, a loss leaves the
    /// player with all 5, but at 24 the gift is over and the loss counts.
    /// </summary>
    [Theory]
    [InlineData(5, "other", 0, 4)]
    [InlineData(0, "other", 0, 0)]
    [InlineData(3, CountTimer.FreeLivesKey, 0, 3)]
    [InlineData(3, StoreManager.PURCHASE_UNLIMITEDLIVES, 23, 5)]
    [InlineData(3, StoreManager.PURCHASE_UNLIMITEDLIVES, 24, 2)]
    public void A_loss_costs_a_life_unless_lives_are_free(int lives, string giftKey, int hoursAgo, int livesAfter)
    {
        using var game = Saves.With(lives: lives).OnMap();
        StoredDate.Write(giftKey, Time.WallClock.AddHours(-hoursAgo));
        CountTimer.Instance.DecreaseLive();
        Assert.Equal(livesAfter, Saves.Lives);
    }

    [Theory]
    [InlineData(CountTimer.FreeLivesKey, true)]
    [InlineData(CountTimer.FreeLivesKey, false)]
    [InlineData(StoreManager.PURCHASE_UNLIMITEDLIVES, true)]
    [InlineData(StoreManager.PURCHASE_UNLIMITEDLIVES, false)]
    public void A_gift_whose_date_is_unreadable_or_still_to_come_has_run_out(string giftKey, bool damaged)
    {
        using var game = Saves.With(lives: 3).OnMap();
        if (damaged) Preferences.SetString(giftKey, "teatime");
        else StoredDate.Write(giftKey, Time.WallClock.AddHours(2));
        // The restart makes the game read the stored gift afresh.
        game.Restart();
        game.UntilScene(SceneNames.Menu);

        CountTimer.Instance.DecreaseLive();
        // The loss is charged as usual, and the useless date has been removed from the
        // preferences.
        Assert.Equal((2, false, false), (Saves.Lives, Preferences.HasKey(giftKey), Preferences.HasKey("Limit")));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 5)]
    public void A_claimed_reward_adds_two_lives_up_to_five(int lives, int livesAfter)
    {
        using var game = Saves.With(lives: lives).OnMap();
        // Raises the event directly, so the test also fails if nothing has subscribed to it. With
        // 4 lives the reward stops at 5.
        GameConfigs2015.ClaimedSuccessEvent?.Invoke();
        Assert.Equal(livesAfter, Saves.Lives);
    }

    [Theory]
    [InlineData(4, 150)]
    [InlineData(5, 250)]
    public void A_refill_is_charged_once_and_only_when_lives_are_missing(int lives, int coinsAfter)
    {
        using var game = Saves.With(coins: 250, lives).OnMap();
        game.Click("Lives");
        // A refill costs 100, so a second charge would leave 50; with five lives the 250 coins
        // stay.
        game.DoubleClick("Refill");
        Assert.Equal((5, coinsAfter), (Saves.Lives, Saves.Coins));
    }

    [Fact]
    public void Too_few_coins_lead_to_the_store_which_hands_the_player_back()
    {
        using var game = Saves.With(coins: 99, lives: 3).OnMap();
        game.Click("Lives");
        game.Click("Refill");
        // The pack adds 25 coins to the 99, and the refill takes 100 of these 124, which leaves
        // 24.
        game.Click("buy_0.99");
        game.UntilPopup<Store>();
        game.Back();

        game.UntilPopup<BuyLives>();
        Assert.Single(BackButton.CurrentlyOpenedPopups);
        game.Click("Refill");
        Assert.Equal((5, 24), (Saves.Lives, Saves.Coins));
        Assert.Null(BackButton.CurrentPopup);
        // Works only if no popup is left covering the map.
        game.Click("Store");
    }
}
