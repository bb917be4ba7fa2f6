/*
 * Checks tweens by their exact values after a known number of steps, 60 to the second. Each test
 * starts tweens on one object or value, steps the run past a chosen moment and compares the
 * result. Overlaps, delays and parents get most of the attention, since there a tween could start
 * from or return to the wrong value.
 */
using Velmora.Engine.Tweening;

namespace Velmora.Engine.Tests.Tweening;

public class TweenTests
{
    readonly Sandbox box = new();
    readonly SceneObject obj;

    public TweenTests() => obj = new SceneObject("a");

    [Fact]
    public void A_delayed_tween_replaces_a_running_one_only_when_it_begins()
    {
        var firstDone = false;
        obj.MoveTo(Axes.X(60), 1, Ease.Linear, done: () => firstDone = true);
        obj.ScaleTo(Axes.XY(2));
        // Begins after 30 steps, when the linear move has gone 30 of its 60. From then on the
        // first move is dropped without its done call, and x stays at 30 because this tween only
        // drives y. The scale tween runs on beside them.
        obj.MoveTo(Axes.Y(5), 0.5f, delay: 0.5f);
        box.Step(90);

        Assert.Equal(new Vector3(30, 5, 0), obj.Position);
        Assert.Equal(new Vector3(2, 2, 1), obj.LocalScale);
        Assert.False(firstDone);
    }

    [Fact]
    public void A_from_tween_applies_its_value_at_once_and_returns_in_world_space()
    {
        obj.SetParent(
            new SceneObject("parent") { LocalScale = new(2, 2, 1), LocalPosition = new(10, 0, 0) }, keepWorldPlace: false);
        obj.MoveFrom(Axes.X(0), 0.2f, delay: 1);
        // The given 0 is a world place: under a parent at 10 with scale 2 it is (0 - 10) / 2 = -5
        // locally. It holds through the delay already.
        Assert.Equal(-5, obj.LocalPosition.X);

        // 60 steps of delay and 12 of movement.
        box.Step(72);
        Assert.Equal(Vector3.Zero, obj.LocalPosition);
    }

    [Fact]
    public void Every_ease_delivers_its_exact_end_value_last_and_then_completes_once()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            List<float> values = [];
            var completions = 0;
            // 0.33 s is 19.8 steps, so 20 values are delivered. The delay of -1 acts as none.
            obj.TweenValue(0.1f, 0.7f, 0.33f, values.Add, ease, delay: -1, done: () => completions++);
            // Twice the steps needed, so a second completion or a value too many would be counted.
            box.Step(40);

            Assert.Equal((20, 0.7f, 1), (values.Count, values[^1], completions));
            Assert.InRange(ease.At(0.999f), 0.95f, 1.05f);
            Assert.InRange(ease.At(0.001f), -0.05f, 0.05f);
        }
    }

    [Fact]
    public void Punches_that_overlap_leave_the_scale_as_it_was()
    {
        obj.PunchScale(Axes.XY(0.5f), 0.5f);
        box.Step(2);
        Assert.True(obj.LocalScale.X > 1.1f);
        // Starts while the object is still enlarged. If it took that scale as the one to return
        // to, the object would stay too big.
        obj.PunchScale(Axes.XY(0.5f), 0.5f);
        box.Step(30);

        Assert.Equal(Vector3.One, obj.LocalScale);
    }

    [Fact]
    public void A_path_passes_through_its_points()
    {
        obj.MoveAlong([new(0, 0, 0), new(1, 4, 0), new(5, 5, 0)], 1, Ease.Linear);
        // Both legs are equally long, so half the time at an even pace ends on the middle point.
        box.Step(30);
        Assert.Equal(new Vector3(1, 4, 0), obj.Position);
        box.Step(30);
        Assert.Equal(new Vector3(5, 5, 0), obj.Position);
    }
}
