namespace Velmora.Game.Frontend.Map;

/// <summary>Marks what a block shows only when it is the map's lowest.</summary>
public sealed class DeactiveChildren : Component
{
    public required IReadOnlyList<SceneObject> Children { get; init; }

    public void Deactive()
    {
        foreach (var child in Children) child.SetActive(false);
    }
}
