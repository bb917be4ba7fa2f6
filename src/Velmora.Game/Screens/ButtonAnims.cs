namespace Velmora.Game.Screens;

/// <summary>Moves a button, a title or a limb in a loop: one turn of a motion, a pause, and the next turn.</summary>
public sealed class ButtonAnims : Component
{
    /// <summary>How long a two-way motion rests at its far end.</summary>
    const float TurnaroundTime = 0.05f;

    Vector3 scaleOfObj;
    bool shouldStopAnim;
    float rotateZ;
    float posY;

    /// <summary>What moves, if not this object. The pop always moves this object.</summary>
    public SceneObject? TargetObj { get; init; }

    public AnimType TargetAnim { get; init; }

    /// <summary>Tilt about the angle that the object starts with, rather than about upright.</summary>
    public bool RotateEulerAngles { get; init; }

    /// <summary>Seconds of one full motion.</summary>
    public float TargetTime { get; init; }

    public float WaitTimeToLoop { get; init; }

    /// <summary>A share of the scale, local units or degrees, as suits the motion.</summary>
    public float Amount { get; init; }

    public float defaultWaitTime { get; init; } = 0.3f;

    /// <summary>Starts by itself, after <see cref="defaultWaitTime"/>.</summary>
    public bool IsDefault { get; init; }

    public bool SingleShot { get; init; }

    /// <summary>Each pause is between one and ten times <see cref="WaitTimeToLoop"/>.</summary>
    public bool LoopAtRandom { get; init; }

    SceneObject Mover => TargetObj ?? Owner;

    float HalfTime => TargetTime / 2;

    /// <summary>Waits and plays one turn. It may be run on any component; the later turns run on this one.</summary>
    public IEnumerator<Delay> StartAnim(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        if (shouldStopAnim)
        {
            shouldStopAnim = false;
            yield break;
        }

        var motion = TargetAnim;
        if (motion == AnimType.LEFTRIGHTORUPDOWN) motion = Dice.Decoration.Next(2) == 0 ? AnimType.UPDOWN : AnimType.LEFTRIGHT;

        if (motion == AnimType.BOUNCE)
        {
            Mover.PunchPosition(Axes.Y(Amount), TargetTime);
        }
        else if (motion == AnimType.POPUPEFFECT)
        {
            Owner.ScaleFrom(Owner.LocalScale.XY() * new Vector2(1 - Amount, 1 + Amount), TargetTime, Ease.OutElastic);
        }
        else
        {
            Swing(motion, outward: true);
            yield return Delay.Seconds(HalfTime + TurnaroundTime);
            Swing(motion, outward: false);
        }

        if (SingleShot) yield break;
        var pause = LoopAtRandom ? Dice.Decoration.Range(WaitTimeToLoop, 10 * WaitTimeToLoop) : WaitTimeToLoop;
        StartRoutine(StartAnim((motion == AnimType.POPUPEFFECT ? TargetTime : HalfTime) + pause));
    }

    /// <summary>Stops this object's tweens at once, and the loop at its next turn.</summary>
    public void StopAnim()
    {
        Owner.StopTweens();
        shouldStopAnim = true;
    }

    protected override void OnCreate()
    {
        // The sine of the half angle is the rotation's quaternion z: within a degree of upright.
        rotateZ = RotateEulerAngles ? Mover.LocalRotation : MathF.Sin(float.DegreesToRadians(Mover.LocalRotation) / 2);
        posY = Mover.LocalPosition.Y;
        scaleOfObj = Mover.LocalScale;
        if (IsDefault) StartRoutine(StartAnim(defaultWaitTime));
    }

    void Swing(AnimType motion, bool outward)
    {
        var offset = outward ? Amount : 0;
        switch (motion)
        {
            case AnimType.ZOOMINOUT:
                if (scaleOfObj == Vector3.Zero) scaleOfObj = Mover.LocalScale;
                Mover.ScaleTo(scaleOfObj * (1 - offset), HalfTime, Ease.Linear);
                break;
            case AnimType.UPDOWN:
                Mover.MoveTo(Axes.Y(posY + offset), HalfTime, Ease.Linear, local: true);
                break;
            case AnimType.LEFTRIGHT:
                Mover.MoveBy(Axes.X(outward ? Amount : -Amount), HalfTime, Ease.Linear, local: true);
                break;
            case AnimType.ROTATE:
                Mover.RotateTo(Axes.Z(rotateZ + offset), HalfTime, Ease.Linear);
                break;
        }
    }
}
