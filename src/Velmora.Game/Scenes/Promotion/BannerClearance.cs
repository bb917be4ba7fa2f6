using Velmora.Game.Config.Adverts.Layer;
using Velmora.Game.Screens;

namespace Velmora.Game.Scenes.Promotion;

/// <summary>
/// Keeps the banner off an open end screen: off the girl who stands on its panel and off the strip beneath it. The
/// banner keeps its edge while the room there holds it, else takes the other edge; where neither does, it shrinks
/// into the larger room. The room is measured from the screen as it plays, so the girl's leaps and a strip that
/// grows a row are allowed for.
/// </summary>
sealed class BannerClearance : Component
{
    /// <summary>The least space between the banner and what it must not meet.</summary>
    const float Gap = 4;

    /// <summary>A banner smaller than this could no longer be read.</summary>
    const float SmallestScale = 0.7f;

    float highest = float.MinValue, lowest = float.MaxValue;
    bool placed;

    public BannerStrip Strip { get; set; } = null!;

    protected override void LateUpdate()
    {
        if (OpenEndScreen() is not var (girl, strip))
        {
            Release();
            return;
        }

        if (Reach(girl) is { } top) highest = MathF.Max(highest, top.Max.Y);
        if (Reach(strip) is { } bottom) lowest = MathF.Min(lowest, bottom.Min.Y);
        if (highest > float.MinValue && lowest < float.MaxValue) Place();
    }

    static (SceneObject Girl, SceneObject Strip)? OpenEndScreen() =>
        LevelComplete.Existing is { IsOpen: true } won ? (won.LevelCompleteAnimCharactor, won.FBStrip)
        : LevelFail.Existing is { IsOpen: true } lost ? (lost.LevelFailAnimCharactor, lost.FBStrip)
        : null;

    void Place()
    {
        var height = Strip.Height;
        var (edge, room) = (Strip.Edge, RoomAt(Strip.Edge));
        var other = edge == BannerPosition.Top ? BannerPosition.Bottom : BannerPosition.Top;
        if (room < height + Gap && RoomAt(other) > room) (edge, room) = (other, RoomAt(other));

        var scale = Math.Clamp((room - 2 * Gap) / height, SmallestScale, 1);
        // A whole banner lies along its edge, as it always does; a smaller one keeps to the middle of the room.
        var fromEdge = scale < 1 ? room / 2 : height / 2;
        var banner = Strip.Picture.Owner;
        banner.LocalScale = new(scale, scale, 1);
        banner.LocalPosition = new(0, edge == BannerPosition.Top ? Screen.Top - fromEdge : Screen.Bottom + fromEdge, 0);
        placed = true;
    }

    float RoomAt(BannerPosition edge) => edge == BannerPosition.Top ? Screen.Top - highest : lowest - Screen.Bottom;

    void Release()
    {
        (highest, lowest) = (float.MinValue, float.MaxValue);
        if (!placed) return;

        placed = false;
        Strip.Picture.Owner.LocalScale = Vector3.One;
        Strip.MoveTo(Strip.Edge);
    }

    /// <summary>
    /// The box that holds every picture shown beneath the object, in the units of its canvas, once the object has come
    /// to its place: a swing or a bounce on the way there would claim more room than the screen ever keeps.
    /// </summary>
    static Rect? Reach(SceneObject obj)
    {
        if (!obj.IsActive || IsMoving(obj)) return null;

        var canvas = obj.GetInParents<Canvas>()?.Owner ?? Topmost(obj);
        Rect? reach = null;
        foreach (var picture in obj.AllInChildren<SpriteRenderer>())
        {
            if (!picture.IsRunning || picture.Sprite is null) continue;

            var box = picture.Bounds;
            foreach (var corner in (ReadOnlySpan<Vector2>)[box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)])
            {
                var at = canvas.ToLocal(picture.Owner.ToWorld(new(corner, 0))).XY();
                reach = reach is { } r ? new(Vector2.Min(r.Min, at), Vector2.Max(r.Max, at)) : new(at, at);
            }
        }

        return reach;
    }

    static bool IsMoving(SceneObject obj) => obj.IsTweening || obj.Parent is { } parent && IsMoving(parent);

    static SceneObject Topmost(SceneObject obj) => obj.Parent is { } parent ? Topmost(parent) : obj;
}
