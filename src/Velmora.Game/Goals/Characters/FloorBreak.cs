namespace Velmora.Game.Goals.Characters;

/// <summary>Shows either the whole floor or the broken one.</summary>
public sealed class FloorBreak : Component
{
    public required SceneObject BreckFloor { get; init; }
    public required SceneObject FullFloor { get; init; }
    public bool isBreak { get; init; }

    protected override void OnStart()
    {
        BreckFloor.SetActive(isBreak);
        FullFloor.SetActive(!isBreak);
    }
}
