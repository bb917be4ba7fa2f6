namespace Velmora.Engine.Tweening;

/// <summary>Moves an object along a smooth curve through given points.</summary>
sealed class PathTween(Channel channel, IReadOnlyList<Vector3> points) : Tween
{
    private protected override int? Kind => channel.Kind();

    private protected override void Apply(float progress) => channel.Write(Target, Tweens.PointOnPath(points, progress));
}
