namespace Velmora.Game.Goals.Characters;

/// <summary>Moves a joint twice: a small wind-up, and a second later a flourish.</summary>
public sealed class ComboCharAnim : Component
{
    public required SceneObject Ch_Joint { get; init; }

    public void AngleOne() => Ch_Joint.RotateTo(Axes.Z(-10), 0.5f, done: AngleTwo);

    public void AngleTwo() => Ch_Joint.RotateTo(Axes.Z(60), 0.5f, delay: 1);

    protected override void OnStart() => Invoke(AngleOne, 1);
}
