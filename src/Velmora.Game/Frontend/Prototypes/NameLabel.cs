namespace Velmora.Game.Frontend.Prototypes;

/// <summary>Shows the name that its object has been given by the time it starts.</summary>
public sealed class NameLabel : Component
{
    public required Text Label { get; init; }

    protected override void OnStart() => Label.Value = Owner.Name;
}
