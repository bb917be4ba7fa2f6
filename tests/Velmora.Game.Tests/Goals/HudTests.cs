/*
 * Checks the score display against the level's target and against the score the board really
 * holds.
 */
using Velmora.Game.Boards;
using static Velmora.Game.Tests.Goals.Fixtures;

namespace Velmora.Game.Tests.Goals;

public class HudTests
{
    [Theory]
    [InlineData("2000", true)]
    [InlineData("2000X", false)]
    public void The_target_score_stands_on_its_sign_unless_the_level_asks_for_none(string score, bool hasSign)
    {
        using var game = Play.Board(OneLine, Endless.With("score", score));
        Assert.Equal(hasSign, game.Shows("Target"));
        Assert.Equal(hasSign, game.Texts.Contains("2000"));
    }

    [Fact]
    public void The_score_shown_trails_the_board_by_less_than_its_beat()
    {
        using var game = Play.Board(AnyColours, Endless with { Moves = 10 });
        var (trailing, longest) = (0, 0);
        // Counts the consecutive steps at which the text differs from the score, and keeps the
        // longest such run.
        game.Stepped += () =>
        {
            trailing = ScoreShown(game) == $"{game.Manager.score}" ? 0 : trailing + 1;
            longest = Math.Max(longest, trailing);
        };
        game.PlayOn(moves: 10);

        // The lower bound of 1 proves that a lag was seen at all, and the upper one keeps it a
        // step short of the update interval.
        Assert.InRange(longest, 1, Time.StepsIn(game.Manager.gameUpdateSpeed) - 1);
    }

    static string ScoreShown(GameDriver game) => game.Look(() => DravUtils.vm.ScoreText!.Value);
}
