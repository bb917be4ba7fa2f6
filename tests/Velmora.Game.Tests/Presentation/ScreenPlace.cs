using Velmora.Engine.Drawing;

namespace Velmora.Game.Tests.Presentation;

/// <summary>Where a picture is drawn, in the screen's pixels.</summary>
static class ScreenPlace
{
    public static Rect OnScreen(SpriteRenderer picture) => OnScreen(picture.Owner, picture.Bounds);

    /// <summary>A box in the object's own space.</summary>
    public static Rect OnScreen(SceneObject obj, Rect box)
    {
        var camera = Camera.Showing(obj)!;
        var (a, b) = (obj.ToWorld(new(box.Min, 0)), obj.ToWorld(new(box.Max, 0)));
        var (c, d) = (camera.WorldToScreen(a), camera.WorldToScreen(b));
        return new(Vector2.Min(c, d), Vector2.Max(c, d));
    }
}
