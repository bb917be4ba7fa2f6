namespace Velmora.Game.Services.Presentation;

/// <summary>A registry of named events for scene scripts. An object listens at most once to each.</summary>
public sealed class EventManager : Component
{
    static readonly PerRun<bool> _created = new();

    readonly Dictionary<string, List<EventListener>> _listeners = [];

    /// <summary>The first registry serves the whole run and later ones remove themselves; otherwise the newest wins.</summary>
    public bool allowSingleton { get; init; } = true;

    public bool allowWarningOutputs { get; init; } = true;
    public bool allowDebugOutputs { get; init; } = true;

    /// <summary>Forget destroyed listeners after each scene load.</summary>
    public bool allowAutoCleanUp { get; init; } = true;

    public static EventManager? instance => Singleton<EventManager>.Current;

    public bool addEventListener(string? eventType, SceneObject? listener, Action<CustomEvent> function)
    {
        if (eventType is null || !listener.Exists())
            return Refuse("Event Manager: AddListener failed due to no listener or event name specified.");

        recordEvent(eventType);
        return recordListener(eventType, listener, function);
    }

    public bool recordEvent(string eventType)
    {
        _listeners.TryAdd(eventType, []);
        return true;
    }

    public bool recordListener(string eventType, SceneObject listener, Action<CustomEvent> function)
    {
        if (checkForListener(eventType, listener))
            return Refuse($"Event Manager: Listener: {listener.Name} is already in list for event: {eventType}");

        _listeners[eventType].Add(new(listener, function));
        return true;
    }

    /// <summary>Whether the object listens to the type, which is registered by the asking.</summary>
    public bool checkForListener(string eventType, SceneObject listener)
    {
        recordEvent(eventType);
        return _listeners[eventType].Exists(entry => entry.listener == listener);
    }

    public bool checkForEvent(string eventType) => _listeners.ContainsKey(eventType);

    public bool removeEventListener(string eventType, SceneObject listener) =>
        _listeners.TryGetValue(eventType, out var entries) && entries.RemoveAll(entry => entry.listener == listener) > 0;

    public void removeAllEventListeners(SceneObject listener) => RemoveWhere(entry => entry.listener == listener);

    public bool deleteEvent(string eventType) => _listeners.Remove(eventType);

    /// <summary>Calls the active listeners in the order they registered. The result is always false.</summary>
    public bool dispatchEvent(CustomEvent evt)
    {
        if (!_listeners.TryGetValue(evt.type, out var entries))
            return Refuse($"Event Manager: Event \"{evt.type}\" triggered has no listeners!");

        var noun = entries.Count == 1 ? "listener" : "listeners";
        if (allowDebugOutputs) Log.Debug($"Event Manager: Event {evt.type} dispatched to {entries.Count} {noun}.");

        // A copy, since a listener may register or leave while it is called.
        foreach (var (listener, function) in entries.ToArray())
            if (listener.Exists() && listener.ActiveSelf) function(evt);
        return false;
    }

    protected override void OnStart()
    {
        if (allowSingleton && _created.Value)
        {
            instance?.Refuse($"Only a single instance of {Owner.Name} should exists!");
            Owner.Destroy();
            return;
        }

        Singleton<EventManager>.Current = this;
        if (!allowSingleton) return;
        Owner.KeepAcrossScenes();
        _created.Value = true;
    }

    protected override void OnSceneLoaded()
    {
        if (allowAutoCleanUp) RemoveWhere(entry => !entry.listener.Exists());
    }

    protected override void OnAppQuit() => _listeners.Clear();

    void RemoveWhere(Predicate<EventListener> match)
    {
        foreach (var entries in _listeners.Values) entries.RemoveAll(match);
    }

    bool Refuse(string warning)
    {
        if (allowWarningOutputs) Log.Warning(warning);
        return false;
    }
}
