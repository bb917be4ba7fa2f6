using Velmora.Engine.Storage;

namespace Velmora.Engine.Hosting;

/// <summary>Keeps the preferences between runs. Every value is an int, a float or a string.</summary>
public interface IPreferenceStorage
{
    /// <summary>Whether the newest copy was found damaged, and what took its place.</summary>
    SaveDamage Damage { get; }

    /// <summary>Why the newest snapshot is not stored, after a write of it failed; null once it is, or before.</summary>
    string? Failure { get; }

    /// <summary>The sound copy before the one that <see cref="Load"/> gave, if there is one and nothing was set aside.</summary>
    IReadOnlyDictionary<string, object>? Previous { get; }

    IReadOnlyDictionary<string, object> Load();

    /// <summary>
    /// The loaded copy holds a value of the wrong kind: it is kept aside, and the next snapshot does not become the
    /// previous copy. <see cref="Previous"/>, if there was one, takes over.
    /// </summary>
    void SetAside();

    /// <summary>Takes a snapshot that the caller never changes again. Must not block.</summary>
    /// <param name="keepPrevious">The previous copy is not to be replaced, as the loaded one may be damaged.</param>
    void Save(IReadOnlyDictionary<string, object> values, bool keepPrevious = false);
}
