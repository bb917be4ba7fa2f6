namespace Velmora.Engine.Headless;

/// <summary>Preferences that last as long as the process.</summary>
public sealed class MemoryPreferences : IPreferenceStorage
{
    /// <summary>What was last saved, and what the next run will load.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    public bool WasDamaged { get; set; }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Save(IReadOnlyDictionary<string, object> values) => Values = new(values);
}
