namespace Velmora.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera of the active object tagged "MainCamera".</summary>
    public static Camera? Main => Run.Current.World.Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>A camera of greater depth is drawn, and picked, over one of lesser.</summary>
    public int Depth { get; init; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int Layers { get; init; } = 1;

    /// <summary>An overlay sees only what lies beneath its own (top-level) object, which no other camera sees.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>What the view is filled with first.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The part of the screen that the view fills, in screen pixels; null for all of it.</summary>
    public Rect? Viewport { get; set; }

    public float Aspect => Area.Size.X / Area.Size.Y;

    /// <summary>Screen pixels to a world unit.</summary>
    public float Zoom => Area.Size.Y / (2 * Size);

    internal Rect Area => Viewport ?? new(Vector2.Zero, Screen.Size);

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Area.Centre - Owner.Position.XY() * Zoom);

    /// <summary>The topmost running camera that sees an object.</summary>
    public static Camera? Showing(SceneObject obj)
    {
        var (root, layer) = (obj, obj.Layer);
        while (root.Parent is { } parent) (root, layer) = (parent, layer ?? parent.Layer);
        return Run.Current.World.Cameras.FindLast(camera => camera.SeesTree(root) && camera.SeesLayer(layer ?? 0));
    }

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) => (point - Area.Centre) / Zoom + Owner.Position.XY();

    internal bool SeesTree(SceneObject root) => IsOverlay ? root == Owner : root.Get<Camera>() is not { IsOverlay: true };

    internal bool SeesLayer(int layer) => (Layers >> layer & 1) != 0;

    protected override void OnEnable()
    {
        var cameras = Owner.World.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }

    protected override void OnDisable() => Owner.World.Cameras.Remove(this);
}
