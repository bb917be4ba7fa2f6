/*
 * Checks the offers made when moves or time run out: paying to go on, buying coins on the way,
 * skipping the level, or giving up. Most tests start from OutOfMoves, which loses on the last move
 * and waits for the offer, while the timer tests build a board of their own. Prices show in the
 * balances: going on costs 25 coins and a skip 300, so the starting coins are chosen to make a
 * double charge or a wrong choice visible.
 */
using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Goals;
using Velmora.Game.Screens;
using static Velmora.Game.Tests.Screens.Endings;

namespace Velmora.Game.Tests.Screens;

public class OfferPageTests
{
    [Theory]
    [InlineData("PUR_Close")]
    [InlineData("LS_PUR_Close")]
    public void Keeping_on_without_coins_leads_to_the_coin_page_and_back_and_each_double_press_counts_once(string close)
    {
        using var game = OutOfMoves(coins: 10);
        // Gives the close button the name under test, so that the same page is closed once under
        // each name.
        PopUpNavigator.obj!.purchase_store_bg.FindChild("PUR_Close")!.Name = close;
        game.Click("keepmoving");
        game.DoubleClick("buy_4.99");
        game.UntilShown("145");
        game.Click(close);
        game.DoubleClick("keepmoving");
        game.Wait(2);

        // The pack adds 135 to the 10 coins, which makes 145, and going on takes 25, which leaves
        // 120. A second purchase or a second charge would change the sum.
        Assert.Equal((120, 6), (StoreManager.coins, WinningConditions.obj.allowedMoves));
        Assert.False(GameManager.gamePaused || WinningConditions.obj.isGameOver || PopUpNavigator.obj!.blackbg.IsActive);
    }

    [Fact]
    public void Of_two_choices_pressed_together_only_the_first_acts()
    {
        using var game = OutOfMoves(coins: 25);
        game.Click("keepmoving");
        game.Click("endgame");
        game.Wait(5);

        // All 25 coins went on the first choice; had the second acted too, the level would be
        // over.
        Assert.Equal((0, 5, false), (StoreManager.coins, CountTimer.StoredLives, WinningConditions.obj.isGameOver));
    }

    [Fact]
    public void Time_is_offered_on_a_timer_level_and_the_skip_only_when_it_is_switched_on()
    {
        using var game = Play.Board("RR.R", new BoardOptions { Setup = In(ScreenSet.Sprite) }.With("timebase", 3));
        game.UntilShown("Out of Time");
        Assert.False(game.Shows("Skip Level"));

        game.Dispatch("Time_keepmoving");
        Assert.Equal(25, StoreManager.coins);
        // The bought time must keep the offer away for at least 12 seconds, and then run out and
        // bring it back.
        Assert.False(game.TryUntil(() => game.Shows("Out of Time"), limit: 12));
        game.UntilShown("Out of Time");
    }

    [Fact]
    public void The_skip_board_waits_under_the_coin_page_and_a_paid_skip_wins()
    {
        using var game = OutOfMoves(coins: 50, maySkip: true);
        PopUpNavigator.isContinuedGame = true;
        game.Click("SkipMoveLevel");
        game.Click("Skip_Level_Yes");
        game.Click("buy_9.99");
        game.Dispatch("PUR_Close");
        Assert.Contains("Available 325", game.Texts);
        Assert.False(game.Shows("Out of Moves"));

        game.DoubleClick("Skip_Level_Yes");
        game.Until(() => PopUpNavigator.obj!.Levelcomplete.IsActive, limit: 120);
        // 50 coins and the pack's 275 make the 325 shown, and one skip at 300 leaves 25.
        Assert.Equal((25, 3, 5), (StoreManager.coins, TopLevel, CountTimer.StoredLives));
    }

    [Fact]
    public void A_skipped_timer_level_has_fifty_seconds_for_its_bonus()
    {
        var level = new BoardOptions
        {
            Setup = In(ScreenSet.Sprite).WithCoins(300),
            Before = () => ZelvoLogoAnim.isSkipLeelbtn = true,
        };
        using var game = Play.Board("RR.R", level.With("timebase", 3));
        game.Click("SkipTimeLevel", limit: 20);
        game.Dispatch("Skip_Level_Yes");
        // Read straight after the dispatch, before the clock can run down from 50.
        Assert.Equal((0, 50), (StoreManager.coins, WinningConditions.obj.TimeLeft));

        game.Until(() => PopUpNavigator.obj!.Levelcomplete.IsActive, limit: 120);
    }

    [Fact]
    public void Refusing_the_skip_loses_the_level()
    {
        using var game = OutOfMoves(coins: 300, maySkip: true);
        game.Click("SkipMoveLevel");
        game.DoubleClick("Skip_Level_No");
        game.UntilShown("Retry");

        // The 300 coins would have paid for the skip, so the untouched balance and the lost life
        // come from the refusal.
        Assert.Equal((300, 2, 4), (StoreManager.coins, TopLevel, CountTimer.StoredLives));
    }

    /// <summary>
    /// Hands over a game whose offer has been up for a second, so that callers can press its
    /// buttons at once. The caller disposes of it.
    /// </summary>
    static GameDriver OutOfMoves(int coins, bool maySkip = false)
    {
        var game = Play.LastMove(wins: false, In(ScreenSet.Sprite).WithCoins(coins), maySkip: maySkip);
        game.UntilShown("Out of Moves");
        game.Wait(1);
        return game;
    }
}
