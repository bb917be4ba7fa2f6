namespace Velmora.Engine.Widgets;

/// <summary>
/// The root of a set of widgets. Beneath it one unit is one pixel of the <see cref="Screen"/>, from its centre.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Design pixels to a canvas unit.</summary>
    public const float PixelsPerUnit = 2;

    /// <summary>Makes a top-level object a canvas with a view of its own, which stays put whatever the cameras do.</summary>
    public static void MakeOverlay(SceneObject root, int depth) =>
        root.Add(new Camera { IsOverlay = true, Size = Screen.Top, Depth = depth, Layers = ~0 });

    /// <summary>Keeps this object, a child of a camera, scaled to fill that camera's view.</summary>
    public void Fit()
    {
        if (Owner.Parent?.Get<Camera>() is { } camera) Owner.LocalScale = new(new Vector2(1 / camera.Zoom), 1);
    }

    protected override void LateUpdate() => Fit();
}
