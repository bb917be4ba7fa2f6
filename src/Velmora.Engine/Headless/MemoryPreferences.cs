using Velmora.Engine.Storage;

namespace Velmora.Engine.Headless;

/// <summary>Preferences that last as long as the process.</summary>
public sealed class MemoryPreferences : IPreferenceStorage
{
    /// <summary>What was last saved, and what the next run will load.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    public SaveDamage Damage { get; set; }

    public string? Failure { get; set; }

    /// <summary>An older copy to fall back on; a headless run keeps none unless it is given one.</summary>
    public IReadOnlyDictionary<string, object>? Previous { get; set; }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void SetAside(SaveDamage damage) => Damage = damage;

    public void Save(IReadOnlyDictionary<string, object> values) => Values = new(values);
}
