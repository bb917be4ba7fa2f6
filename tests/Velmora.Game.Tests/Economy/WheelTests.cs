/*
 * Drives the spin wheel from the map with a clock that the tests move by hand. AtTheWheel opens
 * the wheel, a click starts a spin, and Prize waits for it to stop and works out the payout from
 * the label on screen. C# evaluates arguments from left to right, so where Prize is part of the
 * expected value the wallet is read after the payout; swapping the arguments would read it too
 * early.
 */
using Velmora.Game.Economy;
using Velmora.Game.Economy.Wheel;

namespace Velmora.Game.Tests.Economy;

public class WheelTests
{
    static Spinit Wheel => SpinWheelAnim.obj.Wheel;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_first_spin_is_free_and_the_next_costs_its_bet(int seed)
    {
        using var game = AtTheWheel(Saves.With(coins: 100) with { Seed = seed });
        game.Click("Spin_Plus");
        Assert.Equal("Free", Wheel.BetAmount.Value);
        game.DoubleClick("Spin!");
        // Read while the wheel still turns: the free spin has cost nothing and its prize is not in
        // yet.
        Assert.Equal(100, Saves.Coins);
        var coins = 100 + Prize(game, bet: 5);
        Assert.Equal(coins, Saves.Coins);

        game.Wait(0.6f);
        for (var i = 0; i < 5; i++) game.Click("Spin_Plus");
        game.Click("Spin_Minus");
        game.DoubleClick("Spin!");
        // Raising the bet in mid-spin must not alter this spin, whose prize is still worked out
        // from 15.
        game.Click("Spin_Plus");
        Assert.Equal(coins - 15, Saves.Coins);

        // Coins that arrive during the spin must survive the payout, so the prize has to be added
        // to the balance of that moment.
        StoreManager.AddCoins(1000, showToast: false);
        Assert.Equal(coins - 15 + 1000 + Prize(game, bet: 15), Saves.Coins);
    }

    [Fact]
    public void A_bet_above_the_wallet_starts_nothing()
    {
        using var game = AtTheWheel(Saves.With(coins: 4).WithSaved(Spinit.SpinCountKey, 3));
        game.Click("Spin!");
        Assert.False(Wheel.IsSpinning);
        Assert.Equal(4, Saves.Coins);
    }

    [Fact]
    public void The_end_of_the_period_makes_a_spin_free_whatever_was_bet_and_that_starts_the_next()
    {
        using var game = AtTheWheel(Saves.With(coins: 100).WithSaved(Spinit.SpinCountKey, 3));
        game.Click("Spin_Plus");
        // 25 hours outlast the period of 24, and the raised bet gives way to a free spin that pays
        // as a bet of 5.
        game.Host.Clock.Now += TimeSpan.FromHours(25);
        game.UntilShown("Free");
        game.Click("Spin!");

        Assert.Equal(100 + Prize(game, bet: 5), Saves.Coins);
        Assert.Equal(Time.WallClock.Day, Preferences.GetInt("Date"));
        Assert.Equal("5", Wheel.BetAmount.Value);
    }

    /// <summary>A spin taken on a clock that ran fast leaves a start ahead of the clock once it is set right.</summary>
    [Theory]
    [InlineData(-24 * 3653, false)]
    [InlineData(-3, false)]
    [InlineData(-24 * 3653, true)]
    public void A_period_that_starts_ahead_of_the_clock_starts_again_and_ends_a_period_later(int hours, bool whilePlaying)
    {
        using var game = AtTheWheel(Saves.With(coins: 100));
        game.Click("Spin!");
        Prize(game, bet: 5);
        if (whilePlaying)
        {
            game.Host.Clock.Now += TimeSpan.FromHours(hours);
        }
        else
        {
            game.Restart(TimeSpan.FromHours(hours));
            game.UntilScene(SceneNames.Menu);
            game.Click("Play");
            game.UntilMap();
            game.Click("SpinWheelBtn");
        }

        game.Wait(1.5f);
        Assert.Equal("5", Wheel.BetAmount.Value);
        // The stored start has to move back to the corrected clock, or 24 hours more would not end
        // the period.
        Assert.Equal(Time.WallClock.Year, Preferences.GetInt("Year"));
        game.Host.Clock.Now += TimeSpan.FromHours(24);
        game.UntilShown("Free");
    }

    [Theory]
    [InlineData(2020, 13)]
    [InlineData(9999, 12)]
    public void A_stored_start_that_is_no_date_counts_as_an_ended_period(int year, int month)
    {
        // Month 13 does not exist; 31 December 9999 does, but a day later lies beyond what
        // DateTime can hold.
        var setup = Saves.With().WithSaved(Spinit.SpinCountKey, 3).WithSaved("SpinClockStarted", "ok");
        setup = setup.WithSaved("test", "false").WithSaved("Year", year).WithSaved("Month", month).WithSaved("Date", 31);
        using var game = AtTheWheel(setup);
        Assert.Equal("Free", Wheel.BetAmount.Value);
    }

    [Fact]
    public void Closing_waits_until_the_wheel_has_paid()
    {
        using var game = AtTheWheel(Saves.With());
        game.Click("Spin!");
        game.Back();
        game.Wait(3);
        Assert.True(Wheel.IsSpinning);

        Assert.Equal(Prize(game, bet: 5), Saves.Coins);
        // The map's button is used again here because the earlier press of the back key closes the
        // wheel once it has paid.
        game.Click("SpinWheelBtn");
        game.Click("Spin_Close");
        game.Until(() => BackButton.CurrentPopup is null);
    }

    [Theory]
    [InlineData("true", 3)]
    [InlineData("false", 0)]
    public void The_A_key_starts_a_period_only_in_a_test_build(string isTestBuild, int hoursLater)
    {
        using var game = AtTheWheel(Saves.With() with { Settings = BuildSettings.Parse($$"""{"testBuild": {{isTestBuild}}}""") });
        var hour = Preferences.GetInt("Hour");
        game.Host.Clock.Now += TimeSpan.FromHours(3);
        game.Type("a");
        // The hour wraps at midnight: a start at 22 moved by 3 gives 25 % 24 = 1.
        Assert.Equal((hour + hoursLater) % 24, Preferences.GetInt("Hour"));
    }

    static GameDriver AtTheWheel(Setup setup)
    {
        var game = setup.OnMap();
        game.Click("SpinWheelBtn");
        game.Wait(1.5f);
        return game;
    }

    /// <summary>What a player expects from the number that stops under the pointer.</summary>
    static int Prize(GameDriver game, int bet)
    {
        game.Until(() => !Wheel.IsSpinning);
        var topmost = Wheel.SpinWheel.AllInChildren<Text>().MaxBy(label => label.Owner.Position.Y)!;
        // Drops the label's first character and cuts the product to whole coins: a 1.5 at a bet of
        // 5 pays 7.
        return (int)(float.Parse(topmost.Value[1..], System.Globalization.CultureInfo.InvariantCulture) * bet);
    }
}
