/*
 * Two endless chains start together, one for the icon and one for the sparks. Each step schedules
 * its successor by timer and then starts its tweens, so the timer, not the tween's end, drives the
 * chain. The sparks' four steps take 1, 0.5, 1 and 0.5 seconds, a lap of three.
 */
namespace Velmora.Game.Services.Presentation;

/// <summary>Help card: an icon pulses while two sparks run round a rectangle in opposite directions.</summary>
public sealed class type3Script : Component
{
    const float PulseTime = 0.5f;

    /// <summary>Seconds that a spark takes over a long side.</summary>
    const float sparkMoveSpeed = 1;

    // The rectangle's sides, from the base point.
    const float Left = -1.18f, Right = 1.13f, Bottom = 0.48f, Top = 1.25f;

    /// <summary>
    /// The base point is read once at the start, so the path does not follow the object if it moves
    /// later.
    /// </summary>
    float posX;
    float posY;

    public required SceneObject type3Spark1 { get; init; }
    public required SceneObject type3Spark2 { get; init; }
    public required SceneObject MGIcon { get; init; }

    public void scaleOut() => Pulse(0.7f, next: scaleIn);

    public void scaleIn() => Pulse(1, next: scaleOut);

    /// <summary>
    /// The first spark heads left and the second right; moveTo3 swaps them, which keeps them on
    /// opposite sides.
    /// </summary>
    public void moveTo1() => RunAcross(Left, Right, next: moveTo2);

    public void moveTo2() => RunAlongEnds(Bottom, next: moveTo3);

    public void moveTo3() => RunAcross(Right, Left, next: moveTo4);

    public void moveTo4() => RunAlongEnds(Top, next: moveTo1);

    protected override void OnStart()
    {
        (posX, posY) = (Owner.Position.X, Owner.Position.Y - 0.9f);
        Log.Debug($"pos::{posX}::{posY}");
        scaleOut();
        moveTo1();
    }

    void Pulse(float scale, Action next)
    {
        Invoke(next, PulseTime);
        MGIcon.ScaleTo(Axes.XY(scale), PulseTime, Ease.Linear);
    }

    void RunAcross(float first, float second, Action next) =>
        MoveSparks(Axes.X(posX + first), Axes.X(posX + second), sparkMoveSpeed, next);

    /// <summary>
    /// Both sparks share one target height. With the object at Y 0 the base is -0.9, so Bottom
    /// gives -0.42 and Top 0.35.
    /// </summary>
    void RunAlongEnds(float side, Action next) => MoveSparks(Axes.Y(posY + side), Axes.Y(posY + side), sparkMoveSpeed / 2, next);

    void MoveSparks(Axes first, Axes second, float seconds, Action next)
    {
        Invoke(next, seconds);
        type3Spark1.MoveTo(first, seconds, Ease.Linear);
        type3Spark2.MoveTo(second, seconds, Ease.Linear);
    }
}
