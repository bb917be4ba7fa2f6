using Velmora.Engine.Drawing;

namespace Velmora.Game.Tests.Presentation;

/// <summary>Where a picture is drawn, in the screen's pixels.</summary>
static class ScreenPlace
{
    public static Rect OnScreen(SpriteRenderer picture)
    {
        var camera = Camera.Showing(picture.Owner)!;
        var (a, b) = (picture.Owner.ToWorld(new(picture.Bounds.Min, 0)), picture.Owner.ToWorld(new(picture.Bounds.Max, 0)));
        var (c, d) = (camera.WorldToScreen(a), camera.WorldToScreen(b));
        return new(Vector2.Min(c, d), Vector2.Max(c, d));
    }
}
