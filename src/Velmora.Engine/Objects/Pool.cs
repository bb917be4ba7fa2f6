using Velmora.Engine.Tweening;

namespace Velmora.Engine.Objects;

/// <summary>
/// Reuses copies of templates. It is known by its object's name, and keeps the copies as that object's children.
/// </summary>
public sealed class Pool : Component
{
    static readonly PerRun<Dictionary<string, Pool>> pools = new(() => []);

    readonly Dictionary<Template, Shelf> shelves = [];

    // Each copy that is out, with the number of that outing, so that a late give-back cannot take a reused copy.
    readonly Dictionary<SceneObject, int> spawned = [];
    int outings;

    public static Pool Named(string name)
    {
        if (pools.Value.GetValueOrDefault(name).OrNull() is { } known) return known;
        return pools.Value[name] = Stage.FindAll<Pool>().Find(pool => pool.Owner.Name == name)
            ?? throw new InvalidOperationException($"The scene holds no pool named \"{name}\".");
    }

    /// <summary>
    /// An active copy, named after its template with a three-digit serial. A reused one has the template's own place,
    /// rotation, scale and opacity again; whatever else was changed on it stays.
    /// </summary>
    public SceneObject Spawn(Template template, Vector3? position = null)
    {
        if (!shelves.TryGetValue(template, out var shelf)) shelves[template] = shelf = new Shelf(template);
        var copy = shelf.Take(Owner);
        if (position is { } place) copy.Position = place;
        spawned[copy] = ++outings;
        copy.SetActive(true);
        copy.Wake();
        return copy;
    }

    public bool IsSpawned(SceneObject copy) => spawned.ContainsKey(copy);

    /// <summary>Takes a copy back and ends its tweens. One that is not out is left alone.</summary>
    public void Despawn(SceneObject copy)
    {
        if (!spawned.Remove(copy) || copy.IsDestroyed) return;
        copy.SetActive(false);
        copy.StopTweens(includeChildren: true);
        copy.SetParent(Owner, keepWorldPlace: false);
        shelves[copy.Template!].Spare.Enqueue(copy);
    }

    public void Despawn(SceneObject copy, float delay)
    {
        if (!spawned.TryGetValue(copy, out var outing)) return;
        Invoke(() =>
        {
            if (spawned.GetValueOrDefault(copy) == outing) Despawn(copy);
        }, delay);
    }

    sealed class Shelf(Template template)
    {
        (Vector3 Position, Vector3 Angles, Vector3 Scale, float Alpha) fresh;
        int made;

        public Queue<SceneObject> Spare { get; } = [];

        public SceneObject Take(SceneObject parent)
        {
            while (Spare.TryDequeue(out var spare))
            {
                if (spare.IsDestroyed) continue;
                (spare.LocalPosition, spare.LocalAngles, spare.LocalScale, spare.Alpha) = fresh;
                return spare;
            }

            var copy = template.Build($"{template.Name}{made++ % 999 + 1:000}", parent);
            fresh = (copy.LocalPosition, copy.LocalAngles, copy.LocalScale, copy.Alpha);
            return copy;
        }
    }
}
