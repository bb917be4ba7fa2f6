using Velmora.Game.Boards;

namespace Velmora.Game.Tests.Goals;

public class GoalPlacesTests
{
    /// <summary>The places of the goals that are no tiles, and those of the tiles' goals, are given apart.</summary>
    [Fact]
    public void No_two_sorts_of_goal_share_a_place_on_the_goal_panel_or_in_the_opening()
    {
        var others = typeof(GoalPlaces).GetFields()
            .ToLookup(field => field.Name.StartsWith("Overview"), field => (int)field.GetRawConstantValue()!);
        var tiles = TileKinds.Goals.Select(kind => kind.Goal!).DistinctBy(goal => goal.Name).ToList();

        Assert.Distinct([.. others[false], .. tiles.Select(goal => goal.Place)]);
        Assert.Distinct([.. others[true], .. tiles.Select(goal => goal.OverviewPlace)]);
    }
}
