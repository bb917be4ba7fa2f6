/*
 * Keeps the root objects and the queues that a step works through: starts, updates, late updates
 * and destructions. Components and objects are queued as the game runs, and Run.Step and the scene
 * loader call the methods that work the queues off. The queues are walked by index, since the code
 * they call may add to them.
 */
namespace Velmora.Engine.Objects;

/// <summary>All objects of a run, and the lists that take their components through a step.</summary>
sealed class World
{
    readonly List<Component> toStart = [];
    readonly List<Component> updating = [];
    readonly List<Component> lateUpdating = [];
    readonly List<SceneObject> toDestroy = [];
    readonly Stack<List<Component>> spareLists = [];

    public List<SceneObject> Roots { get; } = [];

    /// <summary>The running cameras, the one drawn first at the front.</summary>
    public List<Camera> Cameras { get; } = [];

    public void StartLater(Component component) => toStart.Add(component);

    public void DestroyLater(SceneObject obj) => toDestroy.Add(obj);

    public void ListForUpdates(Component component)
    {
        // The flag prevents double entries: a component switched off and on again within a step is
        // still listed and must not update twice.
        if (component is { WantsUpdate: true, IsListedForUpdate: false })
        {
            component.IsListedForUpdate = true;
            updating.Add(component);
        }

        if (component is { WantsLateUpdate: true, IsListedForLateUpdate: false })
        {
            component.IsListedForLateUpdate = true;
            lateUpdating.Add(component);
        }
    }

    public void StartPending()
    {
        // Count is read afresh on each turn, so a component queued by another's Start is started
        // in this same pass.
        for (var i = 0; i < toStart.Count; i++) toStart[i].Start();
        toStart.Clear();
    }

    public void Update()
    {
        // The count is fixed beforehand, so a component listed during the pass gets its first
        // update in the next one.
        for (int i = 0, count = updating.Count; i < count; i++)
            if (updating[i].IsRunning) updating[i].NotifyUpdate();
        // Writing the flag while filtering keeps it equal to membership, so that a dropped
        // component can be listed again later.
        updating.RemoveAll(static item => !(item.IsListedForUpdate = item is { IsRunning: true, WantsUpdate: true }));
    }

    public void LateUpdate()
    {
        for (int i = 0, count = lateUpdating.Count; i < count; i++)
            if (lateUpdating[i].IsRunning) lateUpdating[i].NotifyLateUpdate();
        lateUpdating.RemoveAll(static item => !(item.IsListedForLateUpdate = item is { IsRunning: true, WantsLateUpdate: true }));
    }

    public void DestroyPending()
    {
        // Objects queued during the pass go in it too, and DestroyNow returns at once for one
        // queued twice.
        for (var i = 0; i < toDestroy.Count; i++) toDestroy[i].DestroyNow();
        toDestroy.Clear();
    }

    /// <summary>Tells every running component something; they may change the scene meanwhile.</summary>
    public void Broadcast(Action<Component> notify)
    {
        foreach (var component in Stage.FindAll<Component>())
            if (component.IsRunning) notify(component);
    }

    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
