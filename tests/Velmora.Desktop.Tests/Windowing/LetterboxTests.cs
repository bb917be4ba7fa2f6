/*
 * Checks how a 540 by 960 screen is fitted into windows that are wider, taller or barely larger
 * than it, and how a press in the window maps back to a point on the screen.
 */
using System.Numerics;
using Velmora.Desktop.Windowing;

namespace Velmora.Desktop.Tests.Windowing;

public class LetterboxTests
{
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(540, 1300)]
    [InlineData(541, 961)]
    public void The_screen_keeps_its_shape_in_the_middle_and_the_bars_fill_the_rest_and_take_no_press(int width, int height)
    {
        var fitting = new Letterbox(new(540, 960), width, height);
        var (area, (first, second)) = (fitting.Area, fitting.Bars);

        // Whole pixels cannot always keep the exact ratio: at 1600 by 900 the ideal width is
        // 506.25.
        Assert.Equal(540 / 960f, area.Width / (float)area.Height, 0.005f);
        Assert.Equal(width * height, area.Width * area.Height + first.Width * first.Height + second.Width * second.Height);
        Assert.All([first, second], bar => Assert.False(bar.Intersects(area)));
        // An empty bar is excused, as its centre may lie where a press counts.
        Assert.All([first, second],
            bar => Assert.True(bar.Width * bar.Height == 0 || fitting.PressAt(bar.Center.X, bar.Center.Y) is null));
        Assert.Equal(new Vector2(270, 480), fitting.PressAt(area.Center.X, area.Center.Y)!.Value, new ApproximateVector(2));
    }

    [Fact]
    public void A_window_of_the_screens_own_shape_has_no_bars() =>
        Assert.False(new Letterbox(new(540, 960), 1080, 1920).HasBars);

    sealed class ApproximateVector(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal, so they must share one hash code.
        /// </summary>
        public int GetHashCode(Vector2 vector) => 0;
    }
}
