namespace Velmora.Engine.Objects;

/// <summary>A scene being described. Nothing in it is created until the description is complete.</summary>
public sealed class Scene
{
    readonly HashSet<string> madeOnce;

    internal Scene(HashSet<string> madeOnce) => this.madeOnce = madeOnce;

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>A new top-level object.</summary>
    public SceneObject Root(string name)
    {
        var root = new SceneObject(name, null, dormant: true);
        Roots.Add(root);
        return root;
    }

    /// <summary>A top-level object that survives scene loads. It is built only the first time a run asks for it.</summary>
    public void Persistent(string name, Action<SceneObject> build)
    {
        if (!madeOnce.Add(name)) return;
        var root = Root(name);
        root.KeepAcrossScenes();
        build(root);
    }
}
