/*
 * Checks the start of a level: the goal caption, the locked board, the clock, the backdrop, and
 * static state inherited from an earlier level. Some tests stay in the opening through
 * Play.BoardOpening, while others use Play.Board and act on a board in play. Leftovers are planted
 * through the Before hook, because they have to be in place when the level sets itself up. The
 * last two tests call the referee's spawn rule and the combo praise directly.
 */
using Velmora.Game.Boards.Levels;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;
using Velmora.Game.Scenes;
using Velmora.Game.Screens;
using static Velmora.Game.Tests.Goals.Fixtures;

namespace Velmora.Game.Tests.Goals;

public class OpeningTests
{
    [Theory]
    [InlineData("2000", 0, "", "Score 2000 in 3 Moves")]
    [InlineData("2000", 90, "", "Score 2000 in 90 Seconds")]
    [InlineData("2000", 0, "7", "Score 2000 in 3 Moves and Collect All Objects")]
    [InlineData("2000", 90, "7", "Score 2000 in 90 Seconds and  And Collect All Objects")]
    [InlineData("2000X", 0, "7", "Collect All Objects ")]
    public void The_overview_states_the_goal_while_the_board_waits(string score, int seconds, string colours, string caption)
    {
        // The trailing X drops the score from the caption, and zero seconds or empty colours leave
        // out their part, so each row yields its own wording.
        var level = Endless.With("score", score).With("timebase", seconds).With("collecttarget", colours);
        using var game = Play.BoardOpening(OneLine, level);
        game.Wait(2);
        game.MakeLine();

        Assert.Contains(caption, game.Texts);
        game.UntilSettled();
        // The swap was tried during the opening and must not have counted.
        Assert.Equal(0, game.Manager.moves);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(16, true)]
    [InlineData(25, true)]
    public void The_clock_starts_when_no_help_comes_and_moves_do_not_stop_it(int help, bool helpIsWanted)
    {
        var level = Endless with { Moves = 1, Before = () => DremoLevelParserXML.Dummies_ShowHelp = helpIsWanted };
        using var game = Play.Board(OneLine, level.With("timebase", 20).With("showhelp", help));
        game.MakeLine();
        // Two seconds of slack over the 20 on the clock are too few for a late start or for a
        // pause during the move.
        game.UntilShown("Out of Time", limit: 22);
    }

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(6, 5)]
    public void A_backdrop_that_does_not_exist_gives_way_to_the_nearest(int asked, int shown)
    {
        // An index out of range is moved to the nearest end: -2 gives the first backdrop and 6
        // gives number 5.
        using var game = Play.BoardOpening(OneLine, Endless with { Before = () => WinningConditions.BGIndex = asked });
        Assert.Same(Art.Backdrops.Game[shown], WinningConditions.obj.BGPlayArea.Sprite);
    }

    [Fact]
    public void What_an_abandoned_level_left_behind_does_not_lock_the_next()
    {
        using var game = Play.Board(OneLine, Endless with
        {
            Moves = 1,
            Before = () =>
            {
                // These flags and the remembered cell are static and outlive a level, so the next
                // one has to clear them or its input stays locked.
                onMouseDownFun.EndCLick = TargetBoard.IsHelpShowing = true;
                WinningConditions.prevX = WinningConditions.prevY = 0;
            },
        });
        Assert.Equal((-1, -1), (WinningConditions.prevX, WinningConditions.prevY));

        game.Click("Ingame_Exit");
        game.Click("Resume");
        game.MakeLine();
        // The offer appears only if the swap after the pause was accepted and used up the single
        // move.
        game.UntilShown("Out of Moves");
    }

    /// <summary>
    /// A positive period allows moves that are its multiples, so 3 admits 6 but not 7. Zero allows
    /// only the start, and -1 sets no such condition.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 4, false)]
    [InlineData(-1, 7, true)]
    [InlineData(3, 6, true)]
    [InlineData(3, 7, false)]
    public void A_special_may_fall_in_once_on_the_moves_of_its_period(int period, int moves, bool falls)
    {
        using var game = Play.BoardOpening(OneLine);
        var referee = WinningConditions.obj;
        (referee.PowerupSpawned[1], referee.PowerupSpawnedPercentage[1], game.Manager.moves) = (2, period, moves);

        Assert.Equal(falls, referee.canSpawnPower(1));
        // The first call uses up the chance when it succeeds, so asking again on the same move is
        // refused.
        Assert.False(referee.canSpawnPower(1));
    }

    [Theory]
    [InlineData(3, false, "Bubbly!")]
    [InlineData(6, true, "Brewtiful!")]
    [InlineData(8, true, "Dazzling!")]
    public void Praise_follows_the_combo_and_a_second_one_is_dropped(int combo, bool afterColorBomb, string praise)
    {
        using var game = Play.Board(OneLine);
        ComboPopUp.IsColorBombUsed = afterColorBomb;
        game.Manager.StartRoutine(ComboPopUp.obj.displayCombo(combo));
        // Starts while the first praise is still showing, and must neither replace it nor follow
        // it.
        game.Manager.StartRoutine(ComboPopUp.obj.displayCombo(5));
        game.Wait(0.5f);
        Assert.True(game.Shows(praise));
        Assert.False(ComboPopUp.IsColorBombUsed);

        game.Wait(1.5f);
        Assert.False(game.Shows(praise));
    }
}
