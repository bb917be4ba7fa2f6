namespace Velmora.Engine.Storage;

/// <summary>A run's preferences. Changes go to storage between steps, so that a purchase is saved whole or not at all.</summary>
sealed class PreferenceStore
{
    const int StepsBetweenSaves = Time.StepsPerSecond / 2;

    readonly IPreferenceStorage storage;
    Dictionary<string, object> values;

    /// <summary>
    /// Keys whose values differ in kind between the loaded copy and the one before, until the game reads or writes them.
    /// While there are any, the loaded copy may be the damaged one, so the one before is kept.
    /// </summary>
    HashSet<string> disputed;

    bool changed;

    public PreferenceStore(IPreferenceStorage storage)
    {
        this.storage = storage;
        values = new(storage.Load());
        disputed = storage.Previous is { } previous
            ? [.. values.Where(entry => previous.TryGetValue(entry.Key, out var older) && !StoredKinds.Agree(entry.Value, older))
                .Select(entry => entry.Key)]
            : [];
    }

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            disputed.Remove(key);
            if (Equals(this[key], value)) return;
            changed = true;
            if (value is null) values.Remove(key);
            else values[key] = value;
        }
    }

    /// <summary>
    /// The value as the kind that <paramref name="asKind"/> reads, or null when there is none. A value of another kind
    /// means the save is damaged: the copy before it takes over, or without one the value is dropped.
    /// </summary>
    public object? Read(string key, Func<object, object?> asKind)
    {
        if (!values.TryGetValue(key, out var value)) return null;
        if (asKind(value) is { } taken)
        {
            disputed.Remove(key);
            return taken;
        }

        Log.Warning($"The save holds a value of the wrong kind for \"{key}\".");
        FallBack(key);
        return values.TryGetValue(key, out var recovered) ? asKind(recovered) : null;
    }

    public void Step(long step)
    {
        if (step % StepsBetweenSaves == 0) Flush();
    }

    public void Flush()
    {
        if (!changed) return;
        changed = false;
        storage.Save(new Dictionary<string, object>(values), keepPrevious: disputed.Count > 0);
    }

    void FallBack(string key)
    {
        var previous = storage.Previous;
        if (storage.Damage == SaveDamage.None) storage.SetAside();
        changed = true;
        if (previous is null)
        {
            values.Remove(key);
            return;
        }

        values = new(previous);
        disputed = [];
    }
}
