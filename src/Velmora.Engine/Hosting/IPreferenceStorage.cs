namespace Velmora.Engine.Hosting;

/// <summary>Keeps the preferences between runs. Every value is an int, a float or a string.</summary>
public interface IPreferenceStorage
{
    /// <summary>Whether <see cref="Load"/> found the newest copy damaged and fell back on an older one, or on none.</summary>
    bool WasDamaged { get; }

    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes a snapshot that the caller never changes again. Must not block.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}
