/*
 * Checks the Animator by letting a Studio step frames and reading the moved object, the raised
 * events or the state name. Each test builds its own Studio, puts an animator on the Floor and
 * lets a set time pass. Watch lists a value only when it changes, so an expected list is the order
 * of states.
 */
using Velmora.Engine.Animation;

namespace Velmora.Game.Tests.Presentation;

public class AnimatorTests
{
    static AnimationClip Rise => new AnimationClip("Rise", 1).Lift("Arm", Curve.Keys(0, 4, 5)).Raises("Top");

    [Theory]
    [InlineData(true, 14)]
    [InlineData(false, 10)]
    public void Events_come_on_time_and_only_a_drawn_run_is_posed(bool isDrawn, float heightHalfWay)
    {
        var studio = new Studio(isDrawn: isDrawn);
        var arm = studio.Floor.Group("Arm", (0, 10));
        var tops = 0;
        studio.Floor.Add(new Animator(Rise)).On("Top", () => tops++);

        // Two and a half turns of a one-second clip raise Top twice and stop at the middle key: 10
        // + 4 = 14 when drawn, and the untouched 10 when not.
        studio.Wait(2.5f);

        Assert.Equal(2, tops);
        Assert.Equal(heightHalfWay, arm.LocalPosition.Y, tolerance: 0.01);
    }

    [Fact]
    public void A_change_of_state_glides_back_to_the_rest_pose_and_leaves_other_channels_alone()
    {
        var studio = new Studio();
        var arm = studio.Floor.Group("Arm");
        var animator = studio.Floor.Add(Animator.Numbered("Pose", [Rise, new("Rest", 1)]));
        studio.Wait(0.9f);

        // The clip lifts Y only, so an X set by hand has to outlast the glide back to rest.
        arm.LocalPosition = arm.LocalPosition.WithX(7);
        animator.SetInteger("Pose", 1);
        var heights = studio.Watch(0.5f, () => arm.LocalPosition.Y);

        Assert.InRange(heights[0], 4, 5);
        Assert.Equal(heights.OrderDescending(), heights);
        Assert.Equal(new Vector3(7, 0, 0), arm.LocalPosition);
    }

    [Fact]
    public void A_flag_starts_a_state_that_leads_on_to_another_and_disabling_pauses_it()
    {
        var studio = new Studio();
        var animator = studio.Floor.Add(new Animator(
            new AnimationClip("Wait", 1), new(Rise) { When = ("Go", 1), Then = "Done" }, new AnimationClip("Done", 1)));

        animator.SetBool("Go", true);
        studio.Wait(0.6f);
        animator.Enabled = false;
        Assert.Equal(["Rise"], studio.Watch(5, () => animator.State));

        // Rise had run 0.6 of its 1 second. Done can follow within 0.5 seconds only if the pause
        // kept that place.
        animator.Enabled = true;
        Assert.Equal(["Rise", "Done"], studio.Watch(0.5f, () => animator.State));
    }
}
