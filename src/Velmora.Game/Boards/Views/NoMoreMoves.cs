namespace Velmora.Game.Boards.Views;

/// <summary>Bounces the no-more-moves sign up to twice its size.</summary>
public sealed class NoMoreMoves : Component
{
    protected override void OnStart() => Owner.ScaleTo(Owner.LocalScale.XY() * 2, 0.5f, Ease.OutBounce);
}
