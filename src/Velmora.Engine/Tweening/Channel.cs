namespace Velmora.Engine.Tweening;

/// <summary>The property of an object that a tween moves.</summary>
enum Channel
{
    Position,
    LocalPosition,
    Scale,
    Angles,
    Alpha,
}
