using Velmora.Game.Boards;

namespace Velmora.Game.Services;

/// <summary>Flies objects from the board to their place in the goal display.</summary>
public static class PerabolicPath
{
    const float SecondsPerUnit = 0.05f;
    const float ShrinkTime = 0.3f;
    const float Bulge = 2;

    /// <summary>
    /// A flight through the world. A curved one takes its time from its length, shrinks to scale 1 as it arrives, and
    /// ends in <see cref="GameManager.EndTweeen"/>.
    /// </summary>
    public static void FollowTarget(SceneObject obj, MovePath customPath, Vector3 TargetPosition, float TimeToTravel)
    {
        if (customPath == MovePath.Linear)
        {
            obj.MoveTo(TargetPosition, TimeToTravel);
            return;
        }

        var time = Vector3.Distance(obj.Position, TargetPosition) * SecondsPerUnit;
        obj.ScaleTo(Axes.XY(1), ShrinkTime, delay: time - ShrinkTime);
        var path = Path(obj.Position, TargetPosition, Dice.Range(0, 2), ChangeZ: true);
        obj.MoveAlong(path, time, Ease.Linear, done: () => GameManager.EndTweeen(obj));
    }

    /// <summary>A flight in the parent's space: an S curve, or with <paramref name="singleArc"/> one bow.</summary>
    public static void FollowTarget(SceneObject obj, MovePath customPath,
        Vector3 currentPos, Vector3 TargetPosition, float TimeToTravel, bool singleArc = false)
    {
        if (customPath == MovePath.Linear) obj.MoveTo(TargetPosition, TimeToTravel);
        else if (singleArc) obj.MoveAlong(Path(currentPos, TargetPosition, ChangeZ: false), TimeToTravel, local: true);
        else obj.MoveAlong(Path(currentPos, TargetPosition, Dice.Range(0, 2), ChangeZ: false), TimeToTravel, local: true);
    }

    /// <summary>An S curve. With <paramref name="ChangeZ"/> it passes in front of the board.</summary>
    public static Vector3[] Path(Vector3 initialPos, Vector3 targetPos, int leftToRight, bool ChangeZ)
    {
        var (from, to) = ChangeZ ? (initialPos.WithZ(-15), targetPos.WithZ(-1)) : (initialPos, targetPos);
        var (side, z) = (leftToRight == 1 ? Bulge : -Bulge, MathF.Min(from.Z, to.Z));
        var (low, high) = (float.Lerp(from.Y, to.Y, 0.25f), float.Lerp(from.Y, to.Y, 0.75f));
        return [from, new(from.X + side, low, z), new(to.X - side, high, z), to];
    }

    /// <summary>A bow that rises first and then crosses over.</summary>
    public static Vector3[] Path(Vector3 initialPos, Vector3 targetPos, bool ChangeZ)
    {
        var (from, to) = ChangeZ ? (initialPos.WithZ(-10), targetPos.WithZ(1)) : (initialPos, targetPos);
        var share = (to - from) / (ChangeZ ? 12 : 2);
        return [from, new(from.X + share.X, to.Y - Math.Clamp(share.Y, 0, 1.5f), MathF.Min(from.Z, to.Z)), to];
    }
}
