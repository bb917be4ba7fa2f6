namespace Velmora.Engine.Objects;

/// <summary>A recipe for an object and all beneath it.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>
    /// Makes a copy named "name(Clone)", which is created and enabled before this returns. It stands at
    /// <paramref name="position"/> in the world, or else where the recipe puts it under its parent.
    /// </summary>
    public SceneObject Create(Vector3? position = null, SceneObject? parent = null) => Create($"{name}(Clone)", position, parent);

    public SceneObject Create(string copyName, Vector3? position = null, SceneObject? parent = null)
    {
        var copy = Build(copyName, parent);
        if (position is { } place) copy.Position = place;
        copy.Wake();
        return copy;
    }

    internal SceneObject Build(string copyName, SceneObject? parent)
    {
        var copy = new SceneObject(copyName, parent, dormant: true) { Template = this };
        build(copy);
        return copy;
    }
}
