namespace Velmora.Engine.Objects;

/// <summary>
/// A state that stands while anyone holds it. Each owner takes and releases its own hold, and never another's; an
/// owner that is destroyed has let go.
/// </summary>
/// <param name="name">What the hold stands for; given, the debug log tells who holds it whenever that changes.</param>
public sealed class Hold(string? name = null)
{
    readonly List<object> owners = [];

    public bool IsHeld
    {
        get
        {
            // Read every step: a plain loop, which allocates nothing.
            foreach (var owner in owners)
                if (IsHolding(owner)) return true;
            return false;
        }
    }

    /// <summary>The owners that hold it, by name: an object's name, or a component's type.</summary>
    public IReadOnlyList<string> Holders => [.. owners.Where(IsHolding).Select(NameOf)];

    /// <summary>Taking twice is holding once.</summary>
    public void Take(object owner)
    {
        LetGoOfTheDestroyed();
        if (owners.Contains(owner)) return;

        owners.Add(owner);
        Tell();
    }

    public void Release(object owner)
    {
        LetGoOfTheDestroyed();
        if (owners.Remove(owner)) Tell();
    }

    /// <summary>Takes the hold or releases it.</summary>
    public void Set(object owner, bool held)
    {
        if (held) Take(owner);
        else Release(owner);
    }

    static bool IsHolding(object owner) => owner is not IDestroyable thing || thing.Exists();

    static string NameOf(object owner) => owner switch
    {
        SceneObject obj => obj.Name,
        _ => owner.GetType().Name,
    };

    void LetGoOfTheDestroyed() => owners.RemoveAll(static owner => !IsHolding(owner));

    void Tell()
    {
        if (name is null) return;
        Log.Debug($"{name}: {(owners.Count == 0 ? "free" : $"held by {string.Join(", ", Holders)}")}.");
    }
}
