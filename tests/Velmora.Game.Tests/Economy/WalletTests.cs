/*
 * Exercises the wallet, the booster stocks and the purchase of coin packs, mostly through
 * StoreManager's static methods, which act on the preferences of the running game. A test
 * therefore starts a game first and keeps it until its checks are done. Damaged saves are prepared
 * in a Setup before the launch, and results are read either from the live preferences or, after
 * the run has ended, from the host's store.
 */
using Velmora.Game.Economy;
using Velmora.Game.Economy.Wheel;

namespace Velmora.Game.Tests.Economy;

public class WalletTests
{
    [Fact]
    public void The_starting_coins_are_granted_once_and_before_any_credit()
    {
        using var game = Play.Launch();
        StoreManager.AddCoins(10, showToast: false);
        // 60 is the 50 starting coins plus this credit of 10.
        Assert.Equal(60, Saves.Coins);

        Assert.False(StoreManager.CHECK_COINS_AND_DEDUCT(61));
        Assert.True(StoreManager.CHECK_COINS_AND_DEDUCT(60));
        // The wallet is empty by now, so a second grant would show as a balance above 0.
        game.Restart();
        Assert.Equal(0, StoreManager.SHOWCOINS());
    }

    [Theory]
    [InlineData(StoreManager.KEY_COINS, -1, 0, 9)]
    [InlineData(StoreManager.levelsUnlockedStr, -1, 700, 1)]
    [InlineData(StoreManager.prev_saved_key, null, 700, 9)]
    public void One_spoilt_key_falls_back_and_costs_nothing_else(string key, object? value, int coins, int topLevel)
    {
        var setup = new Setup().WithProgress(9).WithCoins(700);
        // A null value stands for a key missing from the save, not for one that holds null.
        using var game = Play.Title(value is null ? setup with { Saved = setup.Saved.Remove(key) } : setup.WithSaved(key, value));
        Assert.Equal((coins, topLevel), (StoreManager.SHOWCOINS(), Preferences.GetInt(StoreManager.levelsUnlockedStr)));
    }

    /// <summary>Numbers that the game never writes, as an edited save holds them, and what a launch makes of them.</summary>
    [Theory]
    [InlineData(StoreManager.KEY_COINS, -1000, 0)]
    [InlineData(StoreManager.inboosterkey, new[] { -5, 2, int.MinValue, 7 }, new[] { 0, 2, 0, 7 })]
    [InlineData(StoreManager.BOOSTER_KEY1, 9, 3)]
    [InlineData(StoreManager.BOOSTER_KEY2, -2, 0)]
    [InlineData(Spinit.SpinCountKey, 40, 10)]
    [InlineData(PlayTimeGift.PlayTimeKey, -50, 0)]
    [InlineData(PlayTimeGift.GiftsWonKey, -2, 0)]
    [InlineData(StoreManager.BEST_SCORES, new[] { 900, -1 }, new[] { 900, 0 })]
    public void A_count_beyond_what_the_game_writes_is_brought_within_as_the_save_loads(string key, object value, object within)
    {
        using var game = Play.Title(new Setup().WithCoins(700).WithSaved(key, value));
        game.Run.End();
        var stored = game.Host.Preferences.Values[key];
        // Arrays are stored as encoded text and have to be decoded before they can be compared;
        // numbers are compared as stored.
        Assert.Equal(within, stored is string text ? Preferences.DecodeIntArray(text) : stored);
    }

    [Fact]
    public void Stocks_start_as_a_new_players_and_a_short_record_is_padded()
    {
        using var game = Play.Launch();
        Assert.Equal([2, 1, 0, 0, 2, 2, 2, 0], StoreManager.getBoosterArray());

        // The six missing entries become 0 and do not take a new player's stocks, such as the 2 at
        // index 4.
        StoreManager.saveBoosterArray([7, 4]);
        Assert.Equal([7, 4, 0, 0, 0, 0, 0, 0], StoreManager.getBoosterArray());
    }

    [Fact]
    public void Pre_level_counts_stay_between_none_and_three()
    {
        using var game = Play.Launch();
        StoreManager.SetBoosters(7, 0);
        StoreManager.SET_BOOSTER2(4);
        StoreManager.DEDUCT_A_BOOSTER3();
        Assert.Equal([3, 0, 0], StoreManager.BoostersKeys.Select(key => Preferences.GetInt(key)));
    }

    [Fact]
    public void Every_pack_credits_its_coins_and_the_counters_follow()
    {
        using var game = Saves.With(coins: 1).OnMap();
        game.Click("Store");
        foreach (var pack in InAppPurchaseManager.Packs) game.Click(pack.Button);

        // 1 coin to begin with plus 5660 from buying each pack once.
        Assert.Equal(5661, Saves.Coins);
        Assert.Equal(2, game.Texts.Count(text => text == "5661"));
    }
}
