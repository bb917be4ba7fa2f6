namespace Velmora.Engine.Storage;

/// <summary>
/// A run's preferences. Changes go to storage between steps, so that a purchase is saved whole or not at all: twice a
/// second, and at the end of any step that changed a key that is saved at once.
/// </summary>
sealed class PreferenceStore
{
    const int StepsBetweenSaves = Time.StepsPerSecond / 2;

    readonly IPreferenceStorage storage;
    readonly ILog log;

    /// <summary>The game's keys; without them every key is taken, and a value is judged only when it is read.</summary>
    readonly StoredKeys? keys;

    /// <summary>The sound copy before the one in use, from which a value of the wrong kind found later is taken.</summary>
    readonly IReadOnlyDictionary<string, object>? previous;

    readonly Dictionary<string, object> values;
    bool changed;

    /// <summary>A key that is saved at once has changed, and the step's end is to save.</summary>
    bool urgent;

    /// <summary>
    /// Judges every value of a known key as the save loads. A copy with one of the wrong kind is damaged: the copy before
    /// takes its place, or without one those values are dropped and the rest stands.
    /// </summary>
    public PreferenceStore(IPreferenceStorage storage, ILog log, StoredKeys? keys = null)
    {
        (this.storage, this.log) = (storage, log);
        this.keys = keys;
        var loaded = storage.Load();
        previous = storage.Previous;
        if (WrongKeys(loaded) is not [_, ..] wrong)
        {
            values = new(loaded);
            BringWithinBounds();
            return;
        }

        foreach (var key in wrong) log.Write(LogLevel.Warning, $"The save holds a value of the wrong kind for \"{key}\".");
        storage.SetAside(previous is null ? SaveDamage.PartlyLost : SaveDamage.Recovered);
        values = new(previous ?? loaded);
        foreach (var key in WrongKeys(values)) values.Remove(key);
        previous = null;
        changed = true;
        BringWithinBounds();
    }

    public object? this[string key]
    {
        get
        {
            CheckUse(key, null);
            return values.GetValueOrDefault(key);
        }
        set
        {
            CheckUse(key, value is null ? null : StoredKinds.Of(value));
            if (Equals(values.GetValueOrDefault(key), value)) return;
            changed = true;
            urgent |= keys?.IsSavedAtOnce(key) == true;
            if (value is null) values.Remove(key);
            else values[key] = value;
        }
    }

    /// <summary>
    /// The value as that kind, or null when there is none. A value of another kind is damage to that key alone: it is
    /// taken from the copy before, or else dropped, and every other value stands.
    /// </summary>
    public object? Read(string key, StoredKind kind)
    {
        CheckUse(key, kind);
        if (!values.TryGetValue(key, out var value)) return null;
        if (StoredKinds.As(kind, value) is { } taken) return taken;

        log.Write(LogLevel.Warning, $"The save holds a value of the wrong kind for \"{key}\".");
        var before = previous?.GetValueOrDefault(key) is { } found ? Bounded(key, found) ?? found : null;
        var older = before is null ? null : StoredKinds.As(kind, before);
        storage.SetAside(older is null ? SaveDamage.PartlyLost : SaveDamage.Mended);
        changed = true;
        if (older is null) values.Remove(key);
        else values[key] = before!;
        return older;
    }

    public void Step(long step)
    {
        if (urgent || step % StepsBetweenSaves == 0) Flush();
    }

    public void Flush()
    {
        if (!changed) return;
        (changed, urgent) = (false, false);
        storage.Save(new Dictionary<string, object>(values));
    }

    /// <summary>Brings each value that the game would never have written within what it writes, as a player edited it.</summary>
    void BringWithinBounds()
    {
        foreach (var (key, value) in values.ToList())
        {
            if (Bounded(key, value) is not { } within) continue;

            log.Write(LogLevel.Warning, $"The save holds more or less under \"{key}\" than the game writes; it is brought within.");
            values[key] = within;
            changed = true;
        }
    }

    /// <summary>The value brought within the key's bounds, or null when it needs nothing.</summary>
    object? Bounded(string key, object value) =>
        keys?.BoundsOf(key) is { } bounds && keys.KindOf(key) is { } kind ? bounds.Clamp(kind, value) : null;

    List<string> WrongKeys(IReadOnlyDictionary<string, object> copy) =>
        keys is null
            ? []
            : [.. copy.Where(entry => keys.KindOf(entry.Key) is { } kind && StoredKinds.As(kind, entry.Value) is null)
                .Select(entry => entry.Key)];

    /// <summary>A key that the game does not declare, or uses as another kind, is a fault in the program.</summary>
    void CheckUse(string key, StoredKind? used)
    {
        if (keys is null || keys.KindOf(key) is { } kind && (used is null || used == kind)) return;

        var fault = keys.KindOf(key) is { } declared ? $"is kept as {declared}, not {used}" : "is not among the game's keys";
        Log.Error(new InvalidOperationException($"The save's key \"{key}\" {fault}."));
    }
}
