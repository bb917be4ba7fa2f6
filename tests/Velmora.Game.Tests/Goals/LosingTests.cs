/*
 * Brings levels to an end by spent moves, time, bombs, an escape or a direct call to the referee,
 * and checks which of the two final screens opens. The tests wait on static flags and screens,
 * since the verdict comes some time after its cause. Lives, coins and unlocked levels are then
 * compared with the starting values of 5, 100 and 1, so a verdict that is carried out twice shows
 * up as a wrong number.
 */
using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Goals;
using Velmora.Game.Pieces.Kinds;
using static Velmora.Game.Tests.Goals.Fixtures;

namespace Velmora.Game.Tests.Goals;

public class LosingTests
{
    [Theory]
    [InlineData(0, "Out of Moves")]
    [InlineData(10, "Out of Time")]
    public void Giving_up_at_the_limit_costs_a_life_and_unlocks_nothing(int seconds, string offer)
    {
        // Zero seconds leave this a level of one move. With ten, the clock sets the limit and the
        // move does not end it.
        using var game = Play.Board(OneLine, (Endless with { Moves = 1 }).With("timebase", seconds));
        game.MakeLine();
        game.UntilShown(offer);
        game.DoubleClick("Give Up");
        game.UntilLost();

        game.Restart();
        // The double click costs one life, from 5 to 4.
        Assert.Equal((4, 100, 1), (Lives, Coins, Preferences.GetInt(StoreManager.levelsUnlockedStr)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Timer_bombs_that_run_out_end_the_level_once_and_lose_it_unless_the_same_move_met_the_goals(bool met)
    {
        const string TwoBombs = "...88/...../...../...../.....";
        // Both layers use the same cells, so each 8 gets a strength of 1 and the first move runs
        // both bombs out. They sit at the top right, away from the line that is cleared.
        var level = (met ? Easy : Endless) with { Moves = 5, Specials = TwoBombs, Strengths = TwoBombs.Replace('8', '1') };
        using var game = Play.Board(OneLine, level);
        var bombs = game.Pieces.Where(piece => piece.pd is TimerBombPiece).Select(piece => piece.thisPiece!).ToList();

        game.MakeLine();
        game.Until(() => TimerBombPiece.TimerStop);
        game.Wait(0.6f);
        // Just one of the two bombs may grow when the level is lost, and neither when the move
        // also met the goal.
        Assert.Equal(met ? 0 : 1, bombs.Count(bomb => bomb.LocalScale.X > 3));

        game.Until(() => IsWon || IsLost, limit: 600);
        // The long wait gives a second, contradicting verdict time to appear.
        game.Wait(30);
        Assert.Equal((met, !met), (IsWon, IsLost));
        Assert.Equal(met ? (5, 2) : (4, 1), (Lives, Preferences.GetInt(StoreManager.levelsUnlockedStr)));
    }

    [Fact]
    public void A_character_that_escapes_loses_the_level_without_an_offer()
    {
        var level = Endless with { Moves = 1, Specials = "....d/...../...../...../....." };
        using var game = Play.Board(OneLine, level.With("charCheck", "1_1"));
        game.MakeLine();
        game.UntilLost();

        // The only move is spent as well, so this flag tells a loss by escape from one by the move
        // limit.
        Assert.False(WinningConditions.isoutofMovesAndTime);
        Assert.Equal(4, Lives);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(900000, false)]
    public void A_verdict_on_request_goes_by_the_goals(int target, bool wins)
    {
        using var game = Play.Board(OneLine, Endless.With("score", target));
        game.MakeLine();
        game.Until(() => game.Manager.score > 0);
        game.Wait(0.3f);
        // Points arrive before the board has come to rest, and the verdict is requested only once
        // it has.
        game.Until(() => DravRelay.isStabled);
        WinningConditions.obj.checkGameOver();
        game.Until(() => IsWon || IsLost, limit: 200);

        Assert.Equal(wins, IsWon);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 10, true)]
    [InlineData(5, 0, false)]
    [InlineData(5, 50, true)]
    public void Ending_from_the_offer_wins_only_with_a_skip(int seconds, int skip, bool wins)
    {
        using var game = Play.Board(OneLine, (Endless with { Moves = 1 }).With("timebase", seconds));
        game.MakeLine();
        game.Until(() => WinningConditions.isoutofMovesAndTime);
        // A skip of 0 confirms the loss, while 10 or 50 turns it into a win, on levels with moves
        // and with a clock alike.
        WinningConditions.obj.GAMEOVER(skip);
        game.Until(() => IsWon || IsLost, limit: 200);

        Assert.Equal(wins, IsWon);
    }
}
