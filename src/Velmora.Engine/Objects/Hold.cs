namespace Velmora.Engine.Objects;

/// <summary>
/// A state that stands while anyone holds it. Each owner takes and releases its own hold, and never another's; an
/// owner that is destroyed has let go.
/// </summary>
public sealed class Hold
{
    readonly List<object> owners = [];

    public bool IsHeld
    {
        get
        {
            owners.RemoveAll(static owner => owner is IDestroyable thing && !thing.Exists());
            return owners.Count > 0;
        }
    }

    /// <summary>Taking twice is holding once.</summary>
    public void Take(object owner)
    {
        if (!owners.Contains(owner)) owners.Add(owner);
    }

    public void Release(object owner) => owners.Remove(owner);

    /// <summary>Takes the hold or releases it.</summary>
    public void Set(object owner, bool held)
    {
        if (held) Take(owner);
        else Release(owner);
    }
}
