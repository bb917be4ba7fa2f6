/*
 * Runs the prototype scene and checks that the map makes 30 numbered buttons, even when the last
 * block is not full, and that a drag and the vertical axis stop the map and the balloon at their
 * bounds.
 */
using Velmora.Game.Frontend.Prototypes;

namespace Velmora.Game.Tests.Frontend.PathMap;

public class PrototypeTests
{
    [Fact]
    public void A_partly_filled_block_counts_and_both_scrollers_keep_within_their_bounds()
    {
        using var game = Play.Scene(SceneNames.MapPrototypes);
        game.Step(2);
        var (map, balloon) = (Stage.Find<LevelSelection>()!, Stage.Find<Lunet>()!.Owner);
        Assert.Equal(Enumerable.Range(1, 30).Select(number => $"{number}"),
            map.Owner.Children.SelectMany(block => block.Children).Select(button => button.Name));

        game.DragMap(400);
        game.Step();
        Assert.Equal((map.pos, Lunet.Highest), (map.Owner.Position, balloon.Position.Y));

        // Ten seconds of full downward input are far more than the way takes, so both must rest on
        // their lower limits.
        game.Run.Input.VerticalAxis = -1;
        game.Wait(10);
        game.Run.Input.VerticalAxis = 0;
        game.Step();
        Assert.Equal((-5f * map.finalval, Lunet.Lowest), (map.Owner.Position.Y, balloon.Position.Y));
    }
}
