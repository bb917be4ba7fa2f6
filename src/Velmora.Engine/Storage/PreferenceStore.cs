namespace Velmora.Engine.Storage;

/// <summary>A run's preferences. Changes go to storage between steps, so that a purchase is saved whole or not at all.</summary>
sealed class PreferenceStore(IPreferenceStorage storage)
{
    const int StepsBetweenSaves = Time.StepsPerSecond / 2;

    readonly Dictionary<string, object> values = new(storage.Load());
    bool changed;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value)) return;
            changed = true;
            if (value is null) values.Remove(key);
            else values[key] = value;
        }
    }

    public void Step(long step)
    {
        if (step % StepsBetweenSaves == 0) Flush();
    }

    public void Flush()
    {
        if (!changed) return;
        changed = false;
        storage.Save(new Dictionary<string, object>(values));
    }
}
