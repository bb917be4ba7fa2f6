/*
 * Drives boards that are out of moves or seconds into the offer to continue, then checks what a
 * purchase does to coins, moves, the clock and the pause. OutOfMoves brings a one-move board to
 * the offer and hands it over, and the tests go on from there or build a board of their own.
 * Results are read from static state, such as the referee and the panel instances, so a board has
 * to be running before they are consulted.
 */
using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Goals;
using static Velmora.Game.Tests.Goals.Fixtures;

namespace Velmora.Game.Tests.Goals;

public class ContinueTests
{
    static WinningConditions Referee => WinningConditions.obj;

    [Theory]
    [InlineData(25)]
    [InlineData(100)]
    public void A_double_click_buys_five_moves_once_and_the_offer_returns_after_them(int coins)
    {
        using var game = OutOfMoves(coins);
        game.DoubleClick("Continue");
        game.Wait(1);
        // One price is taken although two clicks arrive: 100 coins leave 75, and 25 leave 0.
        Assert.Equal((coins - 25, "5"), (Coins, Referee.MovesText.Value));

        game.UntilSettled();
        game.PlayOn(moves: 9);
        game.Until(() => NoMovesPanel.Instance.IsOpen);
        // The first move plus the five bought make six. PlayOn may make nine but stops once the
        // game is over, so a higher count would mean that the offer came late.
        Assert.Equal(6, game.Manager.moves);
    }

    [Fact]
    public void Too_few_coins_lead_through_the_store_back_to_the_offer()
    {
        using var game = OutOfMoves(coins: 24);
        game.Click("Continue");
        game.Wait(1);
        Assert.True(Store.Instance.IsOpen);

        game.Back();
        game.Wait(1);
        // Leaving the store must not resume play. Only the second Back, on the offer itself, gives
        // the level up.
        Assert.True(NoMovesPanel.Instance.IsOpen && Referee.isGameOver && GameManager.gamePaused);
        Assert.Equal(24, Coins);

        game.Back();
        game.UntilLost();
    }

    [Fact]
    public void Bought_seconds_run_on_one_clock()
    {
        using var game = Play.Board(AnyColours, Endless.With("timebase", 3));
        for (var purchase = 0; purchase < 2; purchase++)
        {
            game.Click("Continue", limit: 20);
            // Starting the timer again after the purchase must not add a second clock, which would
            // take the reading below 10 within the 4.5 seconds.
            Referee.StartTimer();
            game.Wait(4.5f);
            Assert.Equal("10", Referee.MovesText.Value);
        }
    }

    [Fact]
    public void The_quick_buy_button_appears_at_five_moves_and_adds_five()
    {
        using var game = Play.Board(OneLine, Endless with { Moves = 6 });
        Assert.Null(game.Control("AddMoves"));

        game.MakeLine();
        game.Click("AddMoves");
        game.Wait(0.5f);
        // One move of six leaves five, the purchase makes ten, and 100 coins drop to 75.
        Assert.Equal((75, "10", false), (Coins, Referee.MovesText.Value, GameManager.gamePaused));
    }

    [Fact]
    public void A_board_that_ran_out_of_swaps_behind_the_offer_is_shuffled_after_a_continue()
    {
        using var game = OutOfMoves(coins: 25);
        var plain = game.Manager.KindOf(PieceKind.Normal);
        // Colours rise by one along a row and by two along a column, modulo six, so no single swap
        // lines up three.
        foreach (var cell in game.Manager.Cells) cell.piece.resetMe(plain, (cell.X + 2 * cell.Y) % 6);
        game.Wait(1);
        Assert.Empty(game.LegalMoves);

        game.Click("Continue");
        game.UntilShown("Shuffling");
    }

    [Fact]
    public void Moves_bought_just_before_the_offer_is_due_keep_it_away()
    {
        using var game = Play.Board(OneLine, Endless with { Moves = 1 });
        game.MakeLine();
        game.Until(() => GameManager.gamePaused);
        // The purchase falls between the pause that follows the last move and the opening of the
        // panel.
        Referee.Continue(fromNoMoves: false);
        game.Wait(2);

        Assert.Equal((false, false, "5"), (NoMovesPanel.Instance.IsOpen, GameManager.gamePaused, Referee.MovesText.Value));
    }

    [Fact]
    public void A_continue_on_a_treasure_level_marks_no_exit_twice()
    {
        using var game = Play.Board(OneLine, (Endless with { Moves = 1 }).With("treasures", "9_1"));
        game.MakeLine();
        game.Click("Continue", limit: 20);
        game.Wait(1);

        // The board is five columns wide, so five arrows mean one for each column even after the
        // continue.
        Assert.Equal(5, Referee.TreasureArrowHolder.Children.Count);
    }

    static GameDriver OutOfMoves(int coins)
    {
        var game = Play.Board(AnyColours, Endless with { Moves = 1, Setup = new Setup().WithCoins(coins) });
        game.MakeMove();
        game.UntilShown("Out of Moves");
        return game;
    }
}
