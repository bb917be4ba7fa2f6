namespace Velmora.Engine.Storage;

/// <summary>
/// Every key that a game keeps, each with the one kind of value that it writes there, so that a save can be judged whole
/// as it loads. A family is the keys that begin with one prefix, such as one for each level.
/// </summary>
public sealed class StoredKeys
{
    readonly Dictionary<string, StoredKind> keys = [];
    readonly List<(string Prefix, StoredKind Kind)> families = [];
    readonly HashSet<string> savedAtOnce = [];
    readonly Dictionary<string, StoredBounds> bounds = [];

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

    /// <summary>
    /// Keys that hold what a player would hate to lose, such as coins: a change to one starts a save at the end of its
    /// step, so that a crash a moment later keeps it.
    /// </summary>
    public StoredKeys SavedAtOnce(params IEnumerable<string> names)
    {
        foreach (var name in Declared(names)) savedAtOnce.Add(name);
        return this;
    }

    /// <summary>
    /// The least and the most that the game ever writes under these keys: a number, or each entry of a list of numbers.
    /// A save that holds more or less was edited, and the value is taken at the nearer end as the save loads.
    /// </summary>
    public StoredKeys Bounded(int least, int most, params IEnumerable<string> names)
    {
        foreach (var name in Declared(names)) bounds.Add(name, new(least, most));
        return this;
    }

    /// <summary>The kind kept under the key, or null for a key that the game does not know.</summary>
    public StoredKind? KindOf(string key) => keys.TryGetValue(key, out var kind)
        ? kind
        : families.Find(family => key.Length > family.Prefix.Length && key.StartsWith(family.Prefix, StringComparison.Ordinal))
            is { Prefix: not null } found ? found.Kind : null;

    public bool IsSavedAtOnce(string key) => savedAtOnce.Contains(key);

    public StoredBounds? BoundsOf(string key) => bounds.TryGetValue(key, out var found) ? found : null;

    IEnumerable<string> Declared(IEnumerable<string> names) => names.Select(name =>
        keys.ContainsKey(name) ? name : throw new ArgumentException($"\"{name}\" is not among the keys added so far."));
}
