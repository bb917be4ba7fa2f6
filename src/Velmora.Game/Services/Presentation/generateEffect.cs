namespace Velmora.Game.Services.Presentation;

/// <summary>Makes one copy of an effect as a sibling of its object.</summary>
public sealed class generateEffect : Component
{
    public required Template effect { get; init; }

    public void loopEffect() => effect.Create(parent: Owner.Parent);

    protected override void OnStart() => loopEffect();
}
