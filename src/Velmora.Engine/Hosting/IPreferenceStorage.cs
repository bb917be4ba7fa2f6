using Velmora.Engine.Storage;

namespace Velmora.Engine.Hosting;

/// <summary>Keeps the preferences between runs. Every value is an int, a float or a string.</summary>
public interface IPreferenceStorage
{
    /// <summary>Whether the newest copy was found damaged, and what took its place.</summary>
    SaveDamage Damage { get; }

    /// <summary>Why the newest snapshot is not stored, after a write of it failed; null once it is, or before.</summary>
    string? Failure { get; }

    /// <summary>The sound copy before the one that <see cref="Load"/> gave, if there is one.</summary>
    IReadOnlyDictionary<string, object>? Previous { get; }

    IReadOnlyDictionary<string, object> Load();

    /// <summary>
    /// The loaded copy holds a value of the wrong kind: it is kept aside, and the next snapshot does not make it the
    /// previous copy.
    /// </summary>
    /// <param name="damage">What the game made of it, for <see cref="Damage"/>.</param>
    void SetAside(SaveDamage damage);

    /// <summary>Takes a snapshot that the caller never changes again. Must not block.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}
