namespace Velmora.Game.Economy.Wheel;

/// <summary>Tells which segment of the wheel stands under the pointer.</summary>
public sealed class Calc : Component
{
    /// <summary>One point on the anticlockwise edge of each segment, turning with the wheel.</summary>
    public required IReadOnlyList<SceneObject> refpoints { get; init; }

    /// <summary>The segments' multipliers, in the same order.</summary>
    public required IReadOnlyList<float> refValues { get; init; }

    public required SceneObject centerpoint { get; init; }

    /// <summary>The fixed pointer.</summary>
    public required SceneObject Targetpoint { get; init; }

    /// <summary>What turns an angle round the centre into one from the pointer.</summary>
    float adoffset => 360 - getAngle(Targetpoint.Position);

    /// <summary>The multiplier under the pointer.</summary>
    public float getvalues() => refValues[getLeftIndex()];

    /// <summary>The first reference point anticlockwise from the pointer; of two at one angle, the later.</summary>
    public int getLeftIndex()
    {
        var nearest = 0;
        for (var i = 1; i < refpoints.Count; i++)
        {
            if (getDiff(nearest) >= getDiff(i)) nearest = i;
        }

        return nearest;
    }

    float getDiff(int indx) => getFAngle(refpoints[indx].Position);

    /// <summary>A point's angle, anticlockwise from the pointer.</summary>
    float getFAngle(Vector3 point) => (adoffset + getAngle(point)) % 360;

    /// <summary>A point's angle round the centre, from 0 up to 360.</summary>
    float getAngle(Vector3 point)
    {
        var toCentre = centerpoint.Position - point;
        return (float.RadiansToDegrees(MathF.Atan2(toCentre.Y, toCentre.X)) + 360) % 360;
    }
}
