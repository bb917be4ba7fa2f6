/*
 * Holds at most one pending load, which Step advances until it is done and Enter swaps the scenes.
 * Enter destroys the old roots, lets listeners of SceneLeft react, then has the new scene built
 * dormant and wakes it as a whole. Persistent roots and the names in madeOnce outlast the swap.
 */
namespace Velmora.Engine.Objects;

/// <summary>Takes down one scene and builds the next.</summary>
sealed class SceneLoader(World world, IReadOnlyDictionary<string, Action<Scene>> scenes)
{
    readonly HashSet<string> madeOnce = [];
    SceneLoad? pending;

    /// <summary>The old scene has been destroyed, and the new one is not built yet.</summary>
    public event Action? SceneLeft;

    public string SceneName { get; private set; } = "";
    public bool IsLoading => pending is not null;

    public SceneLoad Begin(string name, int steps)
    {
        if (!scenes.ContainsKey(name)) throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        return pending = new SceneLoad(name, steps);
    }

    public void Step()
    {
        if (pending is not { } load) return;
        load.Advance();
        if (load.IsDone) Enter(load);
    }

    void Enter(SceneLoad load)
    {
        // Cleared first, so that a load begun while the new scene wakes stays pending.
        pending = null;
        // Queued, because destroying a root takes it out of the list being enumerated.
        foreach (var root in world.Roots.Where(root => !root.IsPersistent)) world.DestroyLater(root);
        world.DestroyPending();
        SceneLeft?.Invoke();

        SceneName = load.Name;
        Log.Debug($"Entering the scene {SceneName}.");
        Run.Current.Pointer.IsIgnored = false;
        var scene = new Scene(madeOnce);
        Log.Guard(() => scenes[load.Name](scene));
        SceneObject.WakeTogether(scene.Roots, []);
        world.Broadcast(component => component.NotifySceneLoaded());
        world.StartPending();
        world.DestroyPending();
    }
}
