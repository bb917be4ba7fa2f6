using Velmora.Engine.Tweening;

namespace Velmora.Engine.Objects;

public sealed partial class SceneObject
{
    /// <summary>Relative to the parent. A smaller z is nearer the viewer; depths add up and are never scaled.</summary>
    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees about each axis. The world is flat, so a turn about x or y shows as foreshortening.</summary>
    public Vector3 LocalAngles { get; set; }

    /// <summary>Opacity of this object and all beneath it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Adds to the parent's order. A higher order is drawn and picked over a lower one, whatever the depth.</summary>
    public int Order { get; set; }

    /// <summary>Which cameras see the object (0 to 31); null takes the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>When set, all beneath this object is drawn and picked only within a box of this size around it.</summary>
    public Vector2? ClipSize { get; set; }

    /// <summary>
    /// This object and all beneath it are the scene's scenery, which a window wider or taller than the screen also shows,
    /// dimmed, at its sides.
    /// </summary>
    public bool IsScenery { get; set; }

    /// <summary>The pointer passes through this object and all beneath it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Active, and neither it nor any of its parents ignores the pointer.</summary>
    public bool TakesPointer => IsActive && !IgnoresPointer && (Parent?.TakesPointer ?? true);

    /// <summary>The tweens that belong to this object, if it ever had any.</summary>
    internal List<Tween>? Tweens { get; set; }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float LocalRotation
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles.WithZ(value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector3 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector3.One);
        set => LocalScale = Divide(value, Parent?.Scale ?? Vector3.One);
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = FlatScale;
            var (sin, cos) = LocalAngles.Z == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalAngles.Z));
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    Vector2 FlatScale => LocalAngles is { X: 0, Y: 0 }
        ? LocalScale.XY()
        : LocalScale.XY() * new Vector2(Vectors.Heading(LocalAngles.Y).X, Vectors.Heading(LocalAngles.X).X);

    /// <summary>Where a point of this object's own space lies in the world.</summary>
    public Vector3 ToWorld(Vector3 point)
    {
        for (var obj = this; obj is not null; obj = obj.Parent)
            point = new(Vector2.Transform(point.XY(), obj.LocalMatrix), point.Z + obj.LocalPosition.Z);
        return point;
    }

    /// <summary>Where a point of the world lies in this object's own space.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        point = (Parent?.ToLocal(point) ?? point) - LocalPosition;
        if (LocalAngles.Z != 0)
            point = new(Vector2.Transform(point.XY(), Matrix3x2.CreateRotation(float.DegreesToRadians(-LocalAngles.Z))), point.Z);
        return Divide(point, new(FlatScale, 1));
    }

    // An object scaled to nothing has no inverse; leaving that axis alone keeps positions finite.
    static Vector3 Divide(Vector3 value, Vector3 by) =>
        value / new Vector3(by.X == 0 ? 1 : by.X, by.Y == 0 ? 1 : by.Y, by.Z == 0 ? 1 : by.Z);
}
