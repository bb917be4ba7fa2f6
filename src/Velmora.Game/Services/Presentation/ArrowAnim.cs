namespace Velmora.Game.Services.Presentation;

/// <summary>Bobs its object between where it stands and just above its parent.</summary>
public sealed class ArrowAnim : Component
{
    protected override void OnStart() => Owner.MoveTo(Axes.Y(0.04f), 1.5f, Ease.Linear, local: true, loop: Loop.PingPong);
}
