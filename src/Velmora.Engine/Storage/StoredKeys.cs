namespace Velmora.Engine.Storage;

/// <summary>
/// Every key that a game keeps, each with the one kind of value that it writes there, so that a save can be judged whole
/// as it loads. A family is the keys that begin with one prefix, such as one for each level.
/// </summary>
public sealed class StoredKeys
{
    readonly Dictionary<string, StoredKind> keys = [];
    readonly List<(string Prefix, StoredKind Kind)> families = [];

    public StoredKeys Add(StoredKind kind, params IEnumerable<string> names)
    {
        foreach (var name in names) keys.Add(name, kind);
        return this;
    }

    public StoredKeys AddFamily(StoredKind kind, string prefix)
    {
        families.Add((prefix, kind));
        return this;
    }

    /// <summary>The kind kept under the key, or null for a key that the game does not know.</summary>
    public StoredKind? KindOf(string key) => keys.TryGetValue(key, out var kind)
        ? kind
        : families.Find(family => key.Length > family.Prefix.Length && key.StartsWith(family.Prefix, StringComparison.Ordinal))
            is { Prefix: not null } found ? found.Kind : null;
}
