/*
 * Checks that a dragged DragStrip glides on after its release and rests at MinVal, with its x at
 * XAtLimit.
 */
namespace Velmora.Game.Tests.Services;

public class DragStripTests
{
    [Fact]
    public void A_flick_glides_on_and_stops_at_the_limit()
    {
        using var game = Play.Scene(SceneNames.Menu);
        var strip = new SceneObject("Strip").Add(new DragStrip { MinVal = -8.5f, MaxVal = 0, XAtLimit = -0.3f }).Owner;
        game.Drag(new(5, 300), new(5, 400));
        var released = strip.LocalPosition.Y;
        // Well short of -8.5, so the glide must cover the rest.
        Assert.InRange(released, -3, -1);

        game.Wait(3);
        Assert.Equal(new Vector3(-0.3f, -8.5f, 0), strip.LocalPosition);
    }
}
