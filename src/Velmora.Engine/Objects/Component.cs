namespace Velmora.Engine.Objects;

/// <summary>
/// Behaviour or looks attached to a scene object. Its life: created, enabled, started, updated every step, disabled,
/// destroyed. An exception in any of these is logged and ends that call alone.
/// </summary>
public abstract partial class Component : IDestroyable
{
    bool enabled = true;
    bool created;
    bool started;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A disabled component gets no updates and no pointer events; its routines and calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created) SyncRunning();
        }
    }

    // Every component is offered one update of each kind; those that leave it to this class are not asked again.
    internal bool WantsUpdate { get; private set; } = true;
    internal bool WantsLateUpdate { get; private set; } = true;
    internal bool IsListedForUpdate { get; set; }
    internal bool IsListedForLateUpdate { get; set; }

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after everything that came with it was created and enabled, and before its first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every step. An override must not call this base.</summary>
    protected virtual void Update() => WantsUpdate = false;

    /// <summary>Every step, after all updates, tweens and routines. An override must not call this base.</summary>
    protected virtual void LateUpdate() => WantsLateUpdate = false;

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>After each scene load, between the enabling and the starting of the new scene.</summary>
    protected virtual void OnSceneLoaded() { }

    protected virtual void OnAppPause(bool paused) { }

    /// <summary>The window lost the keyboard to another program, or got it back.</summary>
    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>The pointer went down on this object's collider.</summary>
    protected virtual void OnPointerDown() { }

    /// <summary>The pointer, held, came onto this object's collider.</summary>
    protected virtual void OnPointerEnter() { }

    /// <summary>The pointer, held, left this object's collider.</summary>
    protected virtual void OnPointerExit() { }

    /// <summary>The pointer that went down on this object was released, wherever it is now.</summary>
    protected virtual void OnPointerUp() { }

    /// <summary>The pointer was released on the object it went down on. Comes before <see cref="OnPointerUp"/>.</summary>
    protected virtual void OnClick() { }

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        if (!owner.IsActive) return;
        Create();
        SyncRunning();
    }

    /// <summary>Brings components up to date with their objects, which were all just activated or all deactivated.</summary>
    internal static void Settle(List<Component> components, bool activated)
    {
        foreach (var component in components)
        {
            if (activated) component.Create();
            else component.StopAllRoutines();
        }

        foreach (var component in components) component.SyncRunning();
    }

    internal void Start()
    {
        if (started || !IsRunning) return;
        started = true;
        Guard(static self => self.OnStart());
        Owner.World.ListForUpdates(this);
    }

    internal void Dismantle()
    {
        if (IsDestroyed) return;
        Enabled = false;
        StopAllRoutines();
        if (created) Guard(static self => self.OnDestroy());
        IsDestroyed = true;
    }

    internal void NotifyUpdate() => Guard(static self => self.Update());
    internal void NotifyLateUpdate() => Guard(static self => self.LateUpdate());
    internal void NotifySceneLoaded() => Guard(static self => self.OnSceneLoaded());
    internal void NotifyAppQuit() => Guard(static self => self.OnAppQuit());
    internal void NotifyAppPause(bool paused) => Guard(self => self.OnAppPause(paused));

    internal void NotifyAppFocus(bool focused) => Guard(self => self.OnAppFocus(focused));

    internal void Notify(PointerEvent pointerEvent) => Guard(pointerEvent switch
    {
        PointerEvent.Down => static self => self.OnPointerDown(),
        PointerEvent.Enter => static self => self.OnPointerEnter(),
        PointerEvent.Exit => static self => self.OnPointerExit(),
        PointerEvent.Up => static self => self.OnPointerUp(),
        _ => static self => self.OnClick(),
    });

    void Create()
    {
        if (created || IsDestroyed) return;
        created = true;
        Guard(static self => self.OnCreate());
    }

    void SyncRunning()
    {
        if (IsRunning == (created && enabled && Owner.IsActive && !IsDestroyed)) return;
        IsRunning = !IsRunning;
        if (!IsRunning)
        {
            Guard(static self => self.OnDisable());
            return;
        }

        if (started) Owner.World.ListForUpdates(this);
        else Owner.World.StartLater(this);
        Guard(static self => self.OnEnable());
    }

    void Guard(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
