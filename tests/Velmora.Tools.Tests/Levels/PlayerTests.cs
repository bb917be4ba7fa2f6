/*
 * Tests the automatic players and the runs they produce: the planner's choice of move, the
 * repeatability of a seeded run, its JSON form and the outcomes of runs that cannot go on.
 */
using Velmora.Driver.Players;
using Velmora.Game.Boards;

namespace Velmora.Tools.Tests.Levels;

public class PlayerTests
{
    [Theory]
    [InlineData("5....../......./......./.......", 2, 3)]
    [InlineData("......./......./......./......5", 4, 0)]
    public void The_planner_goes_for_the_goal(string jam, int column, int row)
    {
        // Pieces and offered moves are the same in both cases, so only the place of the tile
        // marked 5 can sway the choice.
        using var game = Play.Board("RR...../..R..../....Y../.....YY", new() { Tiles = jam });
        var move = new Planner().Choose([new((2, 2), (2, 3)), new((4, 1), (4, 0))]);
        Assert.Equal((column, row), move.To);
    }

    [Fact]
    public void A_seed_decides_a_run_and_a_run_survives_its_json()
    {
        var first = RunLine.Of(LevelRun.Of(9, new RandomPlayer(3), new() { Seed = 3 }));
        var second = RunLine.Of(LevelRun.Of(9, new RandomPlayer(3), new() { Seed = 3 }));
        // The second run goes through JSON and the first does not, so one comparison covers both
        // the seed and the round trip.
        Assert.Equal(first, RunLine.Parse(second.ToJson()));
    }

    [Fact]
    public void A_level_that_the_reader_refuses_is_a_run_of_its_own_sort() => Assert.Matches(
        """^{"level":500,"seed":1,"outcome":"refused","score":0,"stars":0,"moves":0,"steps":\d+,"errors":0}$""",
        RunLine.Of(LevelRun.Of(500, new Planner(), new())).ToJson());

    [Theory]
    [InlineData(false, Outcome.Lost)]
    [InlineData(true, Outcome.Stuck)]
    public void A_level_out_of_moves_is_given_up_and_one_that_takes_none_is_stuck(bool jammed, Outcome outcome)
    {
        using var game = Play.Board("?????/?????/?????/?????", new() { Colours = 4, Moves = 2, Shuffles = true });
        // While the pause holds, no move is taken, so the run ends as stuck before its two moves
        // are spent.
        GameManager.Pause.Set(game, jammed);
        Assert.Equal(outcome, game.PlayOut(new Planner()));
    }
}
