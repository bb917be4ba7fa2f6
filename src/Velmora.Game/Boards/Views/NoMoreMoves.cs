namespace Velmora.Game.Boards.Views;

/// <summary>Bounces the no-more-moves sign up to twice its size, each time it is shown.</summary>
public sealed class NoMoreMoves : Component
{
    Vector3 restScale;

    protected override void OnCreate() => restScale = Owner.LocalScale;

    protected override void OnEnable()
    {
        Owner.LocalScale = restScale;
        Owner.ScaleTo(restScale.XY() * 2, 0.5f, Ease.OutBounce);
    }
}
