/*
 * Pins down the life of scene objects: creation, activation, destruction, scene loads, pooling and
 * the separation of runs. Most tests build a scene in a Sandbox, whose constructor already loads
 * it and takes one step, then act through Stage and step further. Witness components write their
 * callbacks into the shared diary, whose order is what gets compared. xUnit makes a new instance
 * for each test, so the diary starts empty.
 */
namespace Velmora.Engine.Tests.Objects;

public class LifeCycleTests
{
    readonly List<string> diary = [];

    [Fact]
    public void A_scene_is_created_then_enabled_then_started_in_the_order_of_authoring()
    {
        // The expected text goes phase by phase, not object by object: all three are created
        // before the first is enabled. The child b comes between a and c, where it was authored.
        _ = new Sandbox(scene =>
        {
            var a = scene.Root("a");
            a.Add(new Witness(diary));
            new SceneObject("b", a).Add(new Witness(diary));
            scene.Root("c").Add(new Witness(diary));
        });

        Assert.Equal("a create,b create,c create,a enable,b enable,c enable,a start,b start,c start", string.Join(',', diary));
    }

    [Fact]
    public void An_inactive_object_is_created_inside_the_call_that_activates_it_and_cannot_be_found_before()
    {
        SceneObject sleeper = null!;
        var box = new Sandbox(scene =>
        {
            (sleeper = scene.Root("a")).Add(new Witness(diary));
            // Switched off while the scene is still being built, so the step inside the Sandbox
            // constructor leaves no entry for it.
            sleeper.SetActive(false);
        });
        Assert.Empty(diary);
        Assert.Null(Stage.Find("a"));

        sleeper.SetActive(true);
        Assert.Equal(["a create", "a enable"], diary);
        // Creating and enabling happen inside SetActive, but the start waits for a step.
        box.Step();
        Assert.Equal("a start", diary[^1]);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_step_and_empties_the_cached_instance()
    {
        var box = new Sandbox(scene => scene.Root("a").Add(new Witness(diary)));
        var witness = Singleton<Witness>.Require();
        witness.Owner.Destroy();
        // Destroy only marks the object; the component exists until the step below ends.
        Assert.True(witness.Exists());

        box.Step();
        Assert.Equal(["a disable", "a destroy"], diary[^2..]);
        Assert.Null(Singleton<Witness>.Find());
    }

    /// <summary>
    /// The witness is reached through a WeakReference, so it can be collected only if neither the
    /// cache nor the engine still holds it.
    /// </summary>
    [Fact]
    public void A_cached_instance_does_not_keep_a_scene_that_was_left_in_memory()
    {
        var box = new Sandbox(scene => scene.Root("a").Add(new Witness(diary)));
        var witness = Cache();

        Stage.Load("Empty");
        box.Step(2);
        GC.Collect();
        Assert.False(witness.IsAlive);

        // Kept in a method of its own so that no local of the test holds a strong reference to the
        // witness during the collection.
        static WeakReference Cache() => new(Singleton<Witness>.Require());
    }

    [Fact]
    public void A_persistent_object_survives_loads_and_is_made_once()
    {
        var box = new Sandbox(scene =>
        {
            scene.Persistent("kept", root => root.Add(new Witness(diary)));
            scene.Root("passing");
        });
        var load = Stage.LoadAsync("Empty");
        box.Step(5);
        // Five steps in, the load must be under way but unfinished; thirty more complete it and
        // drop the passing object.
        Assert.InRange(load.Progress, 0.1f, 0.9f);
        box.Step(30);
        Assert.Null(Stage.Find("passing"));

        // Runs the build of First again, and with it the call to Persistent. The diary still holds
        // three entries, so the second call added no second witness and the kept one was not
        // enabled or started again.
        Stage.Load("First");
        box.Step();
        Assert.Equal(["kept create", "kept enable", "kept start"], diary);
    }

    [Fact]
    public void A_pool_numbers_its_copies_and_a_late_give_back_spares_a_reused_one()
    {
        var box = new Sandbox(scene => scene.Root("Pieces").Add<Pool>());
        var (pool, template) = (Pool.Named("Pieces"), new Template("Red", _ => { }));
        var first = pool.Spawn(template);
        Assert.Equal(["Red001", "Red002"], [first.Name, pool.Spawn(template).Name]);

        first.LocalScale = new(3);
        // Two returns of one copy: this one falls due after 30 steps, the next happens at once. By
        // the time the late one is due, the copy has been handed out again and must stay active.
        pool.Despawn(first, delay: 0.5f);
        pool.Despawn(first);
        Assert.Same(first, pool.Spawn(template));
        box.Step(60);
        Assert.True(first.IsActive);
        // The scale of 3 set before the return does not carry over to the next use.
        Assert.Equal(Vector3.One, first.LocalScale);
    }

    [Fact]
    public async Task Two_runs_on_two_threads_do_not_see_each_other()
    {
        var counter = new PerRun<int>();
        using var together = new Barrier(2);

        (int, int, string) Play(int amount)
        {
            var box = new Sandbox(scene => scene.Root("a").Name += amount, seed: 7);
            for (var i = 0; i < 100; i++)
            {
                // Makes both threads enter each round together, so that their steps overlap and
                // state shared by mistake has a chance to show.
                together.SignalAndWait();
                counter.Value += amount;
                box.Step();
            }

            // The total is 100 times the amount. Single throws if the other run's object is
            // visible here as well.
            return (counter.Value, Dice.Range(0, int.MaxValue), Stage.FindAll(_ => true).Single().Name);
        }

        // LongRunning asks for a thread for each run. The barrier needs both at once, and would
        // hang if one waited for the other to finish.
        var results = await Task.WhenAll(
            Enumerable.Range(1, 2).Select(n => Task.Factory.StartNew(() => Play(n), TaskCreationOptions.LongRunning)));
        // The roll itself does not matter, only that both runs, having the same seed, get the same
        // one.
        var roll = results[0].Item2;
        Assert.Equal([(100, roll, "a1"), (200, roll, "a2")], results);
    }
}
