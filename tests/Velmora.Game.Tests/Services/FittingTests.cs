/*
 * Checks how objects are placed for the screen's shape: UIResolutionSet scales positions on a tall
 * screen, and AnchorMultiResolution pins an object to a point of the camera's view.
 */
using Velmora.Game.Services.Fitting;

namespace Velmora.Game.Tests.Services;

public class FittingTests
{
    [Fact]
    public void On_a_tall_screen_objects_move_in_by_the_multiplier_less_their_own_correction()
    {
        using var game = Play.Scene(SceneNames.Menu, new() { Aspect = 1080f / 2340 });
        var plain = new SceneObject("a") { Position = new(2, 2, 0) };
        var corrected = new SceneObject("b") { Position = new(2, 2, 0) };
        plain.Add(new UIResolutionSet
        {
            UIObjects =
            [
                new(plain, TransformProperty.POSITION, Direction.X),
                new(corrected, TransformProperty.POSITION, Direction.XY, 0.5f),
            ],
        });

        // The multiplier is about 0.822, so x goes from 2 to 1.6441, while y stays because only X
        // was asked for. The correction of 0.5 comes off the multiplier first: 2 * 0.322 = 0.6441.
        Assert.Equal((1.6441f, 2), (MathF.Round(plain.Position.X, 4), plain.Position.Y));
        Assert.Equal(0.6441f, corrected.Position.Y, 0.0001f);
    }

    /// <summary>
    /// Ten pixels are 0.1042 units here, so the right edge at 2.8125 gives 2.7083. At the centre
    /// the insets move right and up.
    /// </summary>
    [Theory]
    [InlineData(ScreenAnchor.TopRight, 2.7083f, 4.9479f)]
    [InlineData(ScreenAnchor.BottomLeft, -2.7083f, -4.9479f)]
    [InlineData(ScreenAnchor.Center, 0.1042f, 0.0521f)]
    public void An_anchor_is_inset_from_its_point_of_the_screen(ScreenAnchor anchor, float x, float y)
    {
        using var game = Play.Scene(SceneNames.Menu);
        var pinned = new SceneObject("pinned");
        var eye = new SceneObject("eye").Add<Camera>();
        pinned.Add(new AnchorMultiResolution { anchor = anchor, pixelInsetX = 10, pixelInsetY = 5, mainCamera = eye });
        game.Step();

        Assert.True(Vector2.Distance(new(x, y), pinned.Position.XY()) < 0.001f, $"It stands at {pinned.Position}.");
    }
}
