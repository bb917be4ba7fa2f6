namespace Velmora.Engine.Objects;

/// <summary>A named node of a scene: a transform, children, and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : IDestroyable
{
    readonly List<SceneObject> children = [];
    bool activeSelf = true;
    bool dormant;

    /// <summary>A new, empty, active object in the running scene.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, parent, dormant: false)
    {
    }

    /// <summary>A dormant object and all beneath it sleep until <see cref="Wake"/>, so that they can be built in peace.</summary>
    internal SceneObject(string name, SceneObject? parent, bool dormant)
    {
        World = parent?.World ?? Run.Current.World;
        Name = name;
        Parent = parent;
        this.dormant = dormant;
        Siblings.Add(this);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>The template this object was made from, if any.</summary>
    public Template? Template { get; internal set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Switched on, as are all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal World World { get; }
    internal List<SceneObject> ChildList => children;
    internal bool IsPersistent { get; private set; }

    List<SceneObject> Siblings => Parent?.children ?? World.Roots;
    bool ShouldBeActive => activeSelf && !dormant && !IsDestroyed && (Parent?.IsActive ?? true);

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        Refresh();
    }

    /// <summary>Moves the object under another, or to the top level. It stays where it is seen unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed) return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPlace) (Position, Rotation, Scale) = (position, rotation, scale);
        Refresh();
    }

    /// <summary>Makes this the last of its siblings, which is drawn over those of the same depth.</summary>
    public void BringToFront()
    {
        if (Siblings.Remove(this)) Siblings.Add(this);
    }

    /// <summary>The first object of that name beneath this one, active or not.</summary>
    public SceneObject? FindChild(string name) => Descendants().FirstOrDefault(obj => obj != this && obj.Name == name);

    /// <summary>This object and all beneath it, parents first.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies beneath it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Lets the object's whole tree survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null) IsPersistent = true;
        else Parent.KeepAcrossScenes();
    }

    /// <summary>Destroys the object and all beneath it at the end of this step, or of the step after a delay.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0) Run.Current.Scheduler.Add(new DelayedCall(this, () => Destroy(), 0), Time.StepsIn(delay));
        else World.DestroyLater(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Wake()
    {
        dormant = false;
        Refresh();
    }

    /// <summary>Wakes several trees as one: all are created before any is enabled.</summary>
    internal static void WakeTogether(IEnumerable<SceneObject> roots, List<Component> woken)
    {
        foreach (var root in roots)
        {
            root.dormant = false;
            root.UpdateActive(woken);
        }

        Component.Settle(woken, activated: true);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        Siblings.Remove(this);
        Dismantle();
    }

    void Dismantle()
    {
        for (var i = 0; i < components.Count; i++) components[i].Dismantle();
        for (var i = 0; i < children.Count; i++) children[i].Dismantle();
        IsDestroyed = true;
    }

    void Refresh()
    {
        if (IsActive == ShouldBeActive) return;
        var affected = World.RentList();
        UpdateActive(affected);
        Component.Settle(affected, IsActive);
        World.Return(affected);
    }

    void UpdateActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children) child.UpdateActive(affected);
    }
}
