/*
 * Opens the pause panel, the quit board and the exit popup at awkward moments and checks that play
 * stops, resumes or ends just once. GameManager.Pause keeps a list of holders, and play goes on
 * only when that list is empty, so closing one popup must not release another's hold. The tests
 * compare the clock, the lives and the final screens before and after.
 */
using Velmora.Game.Boards;
using Velmora.Game.Goals;
using Velmora.Game.Scenes;
using Velmora.Game.Screens;
using static Velmora.Game.Tests.Goals.Fixtures;

namespace Velmora.Game.Tests.Goals;

public class PauseTests
{
    [Fact]
    public void The_sound_switch_silences_effects_and_is_kept_for_the_next_launch()
    {
        using var game = Play.Board(OneLine);
        game.Click("Ingame_Exit");
        game.Click("Sound");
        // Counted after the switch has been clicked, so that only the click on Resume could add to
        // it.
        var clicks = game.Host.Audio.TimesHeard(Clips.Sfx.Button);
        game.Click("Resume");

        Assert.Equal(clicks, game.Host.Audio.TimesHeard(Clips.Sfx.Button));
        game.Restart();
        // The fallback of 1 makes a setting that was not saved fail the test.
        Assert.Equal(0, Preferences.GetInt(SETTINGUTILS.soundKEY, fallback: 1));
    }

    [Fact]
    public void Pause_quit_no_and_resume_hold_the_clock_until_play_goes_on()
    {
        using var game = Play.Board(OneLine, Endless.With("timebase", 60));
        game.Click("Ingame_Exit");
        game.Click("Quit");
        Assert.Equal([nameof(PausePanel), nameof(QuitBoard)], GameManager.Pause.Holders);
        var left = WinningConditions.obj.TimeLeft;
        game.Click("No");
        game.Wait(5);
        Assert.True(PausePanel.Instance.IsOpen);
        // Answering No releases the quit board's hold alone. The pause panel still holds the
        // clock, which is why five seconds change nothing.
        Assert.Equal([nameof(PausePanel)], GameManager.Pause.Holders);
        Assert.Equal(left, WinningConditions.obj.TimeLeft);

        game.Back();
        game.MakeLine();
        game.Wait(2);
        Assert.Null(BackButton.CurrentPopup);
        Assert.Empty(GameManager.Pause.Holders);
        // Exactly the two seconds waited since the panel closed are gone, and the move has
        // counted.
        Assert.Equal((1, left - 2), (game.Manager.moves, WinningConditions.obj.TimeLeft));
    }

    [Fact]
    public void A_level_that_was_quit_is_not_won_behind_the_fail_screen()
    {
        using var game = Play.Board(OneLine, Endless.With("score", 5000));
        game.Click("Ingame_Exit");
        game.Click("Quit");
        game.DoubleClick("Yes");
        // The goal is reached only after the player has quit, and the long wait gives a win time
        // to show itself.
        game.Manager.score = 5000;
        game.Wait(30);

        Assert.Equal((true, false, 4), (IsLost, IsWon, Lives));
        Assert.False(PausePanel.Instance.IsOpen);
    }

    [Fact]
    public void A_win_behind_the_quit_board_stands()
    {
        using var game = Play.Board(OneLine, Easy);
        game.MakeLine();
        game.Back();
        game.Until(() => WinningConditions.obj.isGameOver);
        // The level is already decided when the player confirms, so quitting costs no life.
        game.Click("Yes");
        game.UntilWon();

        Assert.Equal((false, 5), (IsLost, Lives));
    }

    [Fact]
    public void During_a_level_the_exit_popup_stands_aside_for_the_quit_board()
    {
        using var game = Play.Board(OneLine);
        new ExitPopup().showNewExitU5();
        game.Wait(1);
        Assert.True(QuitBoard.Instance.IsOnTop && GameManager.gamePaused);
    }

    [Fact]
    public void Play_does_not_begin_behind_the_quit_board()
    {
        using var game = Play.BoardOpening(OneLine, Endless.With("timebase", 5));
        game.Wait(1);
        game.Back();
        // Ten seconds are twice the level's time, so a clock running behind the quit board would
        // have expired.
        game.Wait(10);
        Assert.True(GameManager.gamePaused);

        game.Click("No");
        game.Wait(1.5f);
        // The clock begins when the quit board closes: 1.5 of five seconds have passed and the
        // text shows whole seconds, hence 3.
        Assert.Equal("3", WinningConditions.obj.MovesText.Value);
    }
}
