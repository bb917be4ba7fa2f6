/*
 * Fixes the timing of routines and delayed calls in whole steps, at 60 steps a second. An owner
 * component starts the routines, the Sandbox steps the run, and the routines note their progress
 * in the diary or a local list. Code before the first yield runs inside StartRoutine, and the
 * waits are counted from there.
 */
namespace Velmora.Engine.Tests.Timing;

public class RoutineTests
{
    readonly Sandbox box = new();
    readonly List<string> diary = [];
    readonly Component owner;

    /// <summary>
    /// The field initialisers run first, so the Sandbox has its run ready before this object is
    /// made. The witness gets a list of its own, to keep its events out of the diary.
    /// </summary>
    public RoutineTests() => owner = new SceneObject("a").Add(new Witness([]));

    /// <summary>
    /// Waits round up to whole steps and take at least one: 0.2 s is 12 steps, 0.21 s is 12.6 and
    /// so 13, and 0 is 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.2f, 12)]
    [InlineData(0.21f, 13)]
    [InlineData(3.2f, 192)]
    public void A_routine_runs_at_once_and_waits_whole_steps(float seconds, int steps)
    {
        owner.StartRoutine(Outer());
        Assert.Equal(["outer", "inner", "outer waits"], diary);
        box.Step(steps - 1);
        // One step before the end, still only the three entries made at the start.
        Assert.Equal(3, diary.Count);
        box.Step();
        Assert.Equal("inner done", diary[3]);

        IEnumerator<Delay> Outer()
        {
            diary.Add("outer");
            var inner = owner.StartRoutine(Say("inner", seconds));
            diary.Add("outer waits");
            yield return Delay.For(inner);
        }
    }

    /// <summary>
    /// Waits in a row are summed before rounding. 0.02 s is 1.2 steps, so the sums 1.2, 2.4, 3.6,
    /// 4.8 and 6 wake at 2, 3, 4, 5 and 6. A zero wait starts the sum afresh: from step 3, 1.2 more
    /// gives 5. Each wait still takes a step of its own, so three of 0.3 steps wake at 1, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.02f, 0.02f, 0.02f, 0.02f, 0.02f }, new[] { 2, 3, 4, 5, 6 })]
    [InlineData(new[] { 0.02f, 0f, 0.02f }, new[] { 2, 3, 5 })]
    [InlineData(new[] { 0.02f, 0.3f, 0.02f }, new[] { 2, 20, 21 })]
    [InlineData(new[] { 0.005f, 0.005f, 0.005f, 0.02f }, new[] { 1, 2, 3, 4 })]
    public void A_run_of_short_waits_adds_up_and_a_wait_of_zero_is_the_next_step(float[] waits, int[] wokenAt)
    {
        var start = Time.Steps;
        List<long> woken = [];
        owner.StartRoutine(Waits());
        box.Step(wokenAt[^1] + 5);
        Assert.Equal(wokenAt.Select(step => (long)step), woken);

        IEnumerator<Delay> Waits()
        {
            foreach (var wait in waits)
            {
                yield return Delay.Seconds(wait);
                woken.Add(Time.Steps - start);
            }
        }
    }

    [Fact]
    public void Twenty_waits_of_a_fiftieth_take_as_long_as_their_sum()
    {
        var done = false;
        owner.StartRoutine(Waits());
        // 20 times 0.02 s is 0.4 s, or 24 steps. Rounding each wait up by itself would take 40.
        box.Step(23);
        Assert.False(done);
        box.Step();
        Assert.True(done);

        IEnumerator<Delay> Waits()
        {
            for (var i = 0; i < 20; i++) yield return Delay.Seconds(0.02f);
            done = true;
        }
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_not_delayed_calls()
    {
        owner.StartRoutine(Say("routine", 0.1f));
        owner.Invoke(() => diary.Add("call"), 0.05f);
        owner.Owner.SetActive(false);
        // The call is due after 3 steps and so fires while its owner is inactive. The routine, due
        // after 6, does not resume even once the owner is active again.
        box.Step(4);
        owner.Owner.SetActive(true);
        box.Step(30);

        Assert.Equal(["routine", "call"], diary);
    }

    [Fact]
    public void A_repeating_call_is_cancelled_by_its_method()
    {
        owner.InvokeRepeating(Tick, 0.1f, 0.2f);
        // Ticks fall on steps 6, 18 and 30, which makes three.
        box.Step(30);
        // Naming the method again makes a new delegate, so the cancellation has to match by
        // equality, not by reference.
        owner.CancelInvoke(Tick);
        box.Step(60);

        Assert.Equal(3, diary.Count);
    }

    [Fact]
    public void An_exception_is_logged_and_ends_that_routine_alone()
    {
        owner.StartRoutine(Fail());
        owner.StartRoutine(Say("other", 0.1f));
        // The other routine needs 6 steps, so it finishes well after the first has thrown.
        box.Step(10);

        Assert.Contains("spilt", Assert.Single(box.Host.Log.Errors));
        Assert.Equal(["other", "other done"], diary);

        static IEnumerator<Delay> Fail()
        {
            yield return Delay.NextStep;
            throw new InvalidOperationException("spilt");
        }
    }

    void Tick() => diary.Add("tick");

    IEnumerator<Delay> Say(string name, float seconds)
    {
        diary.Add(name);
        yield return Delay.Seconds(seconds);
        diary.Add($"{name} done");
    }
}
