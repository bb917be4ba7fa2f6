namespace Velmora.Game.Services.Presentation;

/// <summary>Keeps an object on one canvas shown exactly while an object on another is.</summary>
public sealed class ShownWith(SceneObject leader, SceneObject follower) : Component
{
    protected override void LateUpdate() => follower.SetActive(leader.IsActive);
}
