/*
 * Checks the flights of PerabolicPath, both their timing and parking and the middle point of their
 * bow.
 */
using Velmora.Game.Tests.Presentation;

namespace Velmora.Game.Tests.Services;

public class FlightTests
{
    /// <summary>
    /// A length of 20 takes one second, whatever TimeToTravel says, and a length of 0 arrives at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(20, 1)]
    [InlineData(0, 0)]
    public void A_curved_flight_takes_its_time_from_its_length_and_ends_parked(float distance, float seconds)
    {
        var studio = new Studio();
        var copy = new SceneObject("Copy") { LocalScale = new(2) };
        PerabolicPath.FollowTarget(copy, MovePath.Perabolic, new(0, distance, 0), TimeToTravel: 9);
        studio.Wait(seconds + 0.1f);
        Assert.Equal(new(0, distance), copy.Position.XY());

        studio.Wait(0.5f);
        Assert.Equal(-1000, copy.Position.Y);
    }

    /// <summary>
    /// Halfway to a target at 10 the bow is already at 8.5, above the straight line's 5. Towards
    /// -10 it is level with the target and no lower.
    /// </summary>
    [Theory]
    [InlineData(10, 8.5f)]
    [InlineData(-10, -10)]
    public void A_bow_rises_first_and_never_overshoots_a_lower_target(float targetY, float middleY) =>
        Assert.Equal(new(2, middleY, 0), PerabolicPath.Path(Vector3.Zero, new(4, targetY, 0), ChangeZ: false)[1]);
}
