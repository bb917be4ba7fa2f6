/*
 * Plays the guided levels through the driver and checks that the guide shows its steps, gives way
 * to whatever the player does and leaves the board playable. Open starts a level with a goal out
 * of reach, and AtFirstStep answers the help cards until the first guide step is up. The tests
 * then loop on UntilHelp, which is true while there is more help to answer, and act on the step in
 * Shown. Most finish with AssertPlayGoesOn, which expects the guide to be over.
 */
using Velmora.Driver.Players;
using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;
using Velmora.Game.Tutorial;

namespace Velmora.Game.Tests.Tutorial;

public class GuideTests
{
    /// <summary>The guided levels, with the steps that it shows and the moves that they ask for.</summary>
    public static TheoryData<int, int[], int> Chains => new()
    {
        { 1, [0, 1], 1 }, { 2, [42, 43, 44, 45], 4 }, { 3, [7], 1 }, { 4, [38, 39], 2 }, { 5, [12, 13, 14], 2 },
        { 6, [17], 0 }, { 7, [16], 0 }, { 10, [18], 0 }, { 16, [26, 27, 28, 29, 30, 31], 4 }, { 18, [19], 0 },
        { 21, [33], 0 }, { 27, [20], 0 }, { 33, [34], 0 }, { 43, [35], 0 }, { 72, [36], 0 },
    };

    public static TheoryData<int> GuidedLevels => [1, 2, 3, 4, 5, 6, 10, 16, 18, 72];

    /// <summary>
    /// Null while a help card is up or no step is showing, so it also tells cards from steps.
    /// </summary>
    static GuideStep? Shown => ButtonsHandler.mee!.Shown;

    [Theory]
    [MemberData(nameof(Chains))]
    public void A_player_who_follows_the_arrow_sees_every_step_and_then_plays_on(int level, int[] steps, int moves)
    {
        foreach (var screens in Enum.GetValues<ScreenSet>())
        {
            using var game = Open(level, screens);
            List<GuideStep> seen = [];
            for (; game.UntilHelp(); game.AnswerHelp())
            {
                // At each stop exactly one of the two is up: the help card or the transparent
                // background of a guide step.
                Assert.NotEqual(HelpManager.Instance!.IsShowing, game.Manager.transparentBg.IsActive);
                if (Shown is { } step) seen.Add(step);
            }

            // Order and number both count: a step that is skipped, repeated or shown too early
            // makes the lists differ.
            Assert.Equal(steps.Select(GuideSteps.Of), seen);
            // Steps and moves need not match: level 5 shows three steps but asks for two moves,
            // and level 6 has one step that asks for none.
            Assert.Equal(moves, game.Manager.moves);
            AssertPlayGoesOn(game);
        }
    }

    [Theory]
    [MemberData(nameof(GuidedLevels))]
    public void Tapping_through_the_guide_without_a_move_ends_it(int level)
    {
        using var game = AtFirstStep(level);
        while (game.UntilHelp()) game.DoubleClick("okBtn");

        Assert.Equal(0, game.Manager.moves);
        AssertPlayGoesOn(game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(16)]
    public void A_player_who_ignores_the_arrow_is_never_shown_a_move_that_is_gone(int level)
    {
        using var game = AtFirstStep(level);
        while (game.UntilHelp())
        {
            // Both are read before the swap, since the step is withdrawn once the player has
            // moved.
            var (shown, barred) = (Shown!.Move, Shown.Untouchable);
            // The pattern does not match a null move, so a step that only tells something skips
            // this check.
            if (shown is var (cell, towards)) Assert.True(game.Manager.HasMove(game.Cell(cell.X, cell.Y), towards));
            // Picks a legal move that neither starts where the arrow does nor touches the barred
            // cell. With no move shown, the first comparison is against null and rules nothing
            // out.
            var (from, to) = game.LegalMoves.Last(move => move.From != shown?.From && move.From != barred && move.To != barred);
            game.Swap(from, to);
            // Playing something else has to take the step away within two seconds, before the loop
            // looks for the next one.
            game.Until(() => Shown is null, limit: 2);
        }

        AssertPlayGoesOn(game);
    }

    [Theory]
    [MemberData(nameof(GuidedLevels))]
    public void The_back_key_leaves_the_guide_and_not_the_level(int level)
    {
        using var game = AtFirstStep(level);
        game.Wait(0.6f);
        game.Back();

        // The guide uses up the key press; had it reached the level, the quit question would be
        // open.
        Assert.False(QuitBoard.Instance.IsOpen);
        AssertPlayGoesOn(game);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(6, false)]
    [InlineData(9, true)]
    public void With_hints_off_or_nothing_to_teach_play_begins_unhindered(int level, bool hints)
    {
        using var game = Play.LevelWithHelp(level, new Setup().WithSaved(SETTINGUTILS.HintKEY, hints ? 1 : 0));
        Assert.False(TargetBoard.IsHelpShowing);
        Assert.False(game.UntilHelp());
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void The_clock_waits_for_the_message_to_be_read_and_then_runs_once()
    {
        using var game = AtFirstStep(6);
        var referee = WinningConditions.obj;
        var left = referee.TimeLeft;
        game.Wait(5);
        Assert.Equal(left, referee.TimeLeft);

        game.FollowHelp();
        left = referee.TimeLeft;
        game.Wait(10);
        // Ten seconds must cost exactly ten: a clock that was started twice would lose more, and
        // one still waiting would lose none.
        Assert.Equal(left - 10, referee.TimeLeft);
    }

    [Fact]
    public void The_first_move_is_asked_for_again_after_an_ok_and_is_still_praised()
    {
        using var game = AtFirstStep(1);
        game.Click("okBtn");
        // Ok in place of the move does not end the lesson: the next message has a Skip, and making
        // the move there still earns the praise.
        game.UntilShown("Skip");
        game.AnswerHelp();
        game.UntilShown("Well done!");
        game.Click("okBtn");
        AssertPlayGoesOn(game);
    }

    [Fact]
    public void The_pause_after_an_ok_does_not_resume_play_behind_the_quit_question()
    {
        using var game = AtFirstStep(7);
        game.Click("okBtn");
        // Back is pressed as soon as the guide is over. The two seconds after it let a late resume
        // do its harm, and the game must still be paused behind the question.
        game.Until(() => !ButtonsHandler.mee!.IsGuiding);
        game.Back();
        game.Wait(2);
        Assert.True(QuitBoard.Instance.IsOpen && GameManager.gamePaused);
    }

    [Fact]
    public void A_level_that_is_won_during_its_guide_ends_without_it()
    {
        // A goal of 10 points is met so early that the win falls within the guide.
        using var game = Play.LevelWithHelp(1, before: () => DremoLevelParserXML.currentLevelVo.score = 10);
        Assert.Equal(Outcome.Won, game.PlayOut(new Planner()));
        Assert.False(game.IsBeingHelped || game.Manager.transparentBg.IsActive);
    }

    [Fact]
    public void A_level_that_is_left_during_its_guide_takes_the_guide_with_it()
    {
        using var game = AtFirstStep(2);
        Stage.Load(SceneNames.LevelSelection);
        game.UntilMap();
        Assert.False(TargetBoard.IsHelpShowing);
    }

    /// <summary>The level's goals are put out of reach, so that it outlasts its guide.</summary>
    static GameDriver Open(int level, ScreenSet screens = default) =>
        Play.LevelWithHelp(level, new() { Screens = screens }, () => DremoLevelParserXML.currentLevelVo.score = 9_999_999);

    /// <summary>
    /// Returns with a step showing, or with no help at all if the level has none, as the loop also
    /// ends when UntilHelp gives up.
    /// </summary>
    static GameDriver AtFirstStep(int level)
    {
        var game = Open(level);
        while (game.UntilHelp() && Shown is null) game.AnswerHelp();
        return game;
    }

    /// <summary>
    /// Shows that nothing of the guide is left and that the board takes a move. The wait comes
    /// first, so that a delayed end of the guide can finish.
    /// </summary>
    static void AssertPlayGoesOn(GameDriver game)
    {
        game.Wait(1.1f);
        game.UntilSettled();
        Assert.False(game.IsBeingHelped || TargetBoard.IsHelpShowing || game.Manager.transparentBg.IsActive);
        // A guide can lift pieces and panels above the rest, so their depth is checked too: pieces
        // lie at 0, front panels at -1 and back panels behind them, above 0.
        Assert.All(game.Pieces, piece => Assert.True(game.CanReach(piece.thisPiece!) && piece.thisPiece!.Position.Z == 0));
        Assert.All(game.Manager.Cells, cell =>
            Assert.True(cell.panel is { frontPanel: null or { Position.Z: -1 }, backPanel: null or { Position.Z: > 0 } }));

        // Opening and leaving the exit board proves that the buttons answer and that play resumes
        // from a pause. Only then is a move made, which has to be counted within two seconds.
        game.Click("Ingame_Exit");
        game.Click("Resume");
        var moves = game.Manager.moves;
        game.MakeMove();
        game.Until(() => game.Manager.moves > moves, limit: 2);
    }
}
