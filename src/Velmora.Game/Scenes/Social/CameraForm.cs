/*
 * Draws a social popup with two cameras: one for the panel and its controls, one for the rows, cut
 * to the list window. Popup builds the panel in canvas units inside a group scaled by 1 / Zoom,
 * then makes the lists under the second camera and ties both together with a Scroll. Sizes that
 * leave that group, such as row heights and the list camera's size, must be divided by Zoom by
 * hand. The Bind methods add only press feedback, as the widgets handle their own clicks.
 */
using Velmora.Game.Screens;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Scenes.Social;

/// <summary>
/// The social popups of the sprite screens: widgets that answer their own colliders, and lists under cameras of their
/// own.
/// </summary>
sealed class CameraForm(Scene scene) : WidgetForm
{
    /// <summary>Canvas units to one unit of these cameras' world.</summary>
    const float Zoom = 64;

    /// <summary>A drag moves the list half way to its target, so this factor makes it follow the pointer exactly.</summary>
    const float FollowPointer = 2;

    public override int FriendsPerRow => 3;
    public override float FriendRowHeight => 1.5f * Zoom;
    public override float RequestRowHeight => Scroll.RequestPitch * Zoom;

    public override SocialPopup Popup(PopupContents contents, Action<SceneObject, SocialPopup> fill)
    {
        var view = Root($"{contents.Title}Camera");
        view.Add(new Camera { IsOverlay = true, Size = Screen.Top / Zoom, Depth = Depths.Social });
        var listCamera = ListCamera(Root($"{contents.Title}ScrollCamera"));

        return view.Group("Units", scale: 1 / Zoom).Popup<SocialPopup>(contents.Title, PopupSize, (panel, popup) =>
        {
            // ParkedY is in world units, but the panel lives inside the scaled group, so it is
            // multiplied back into canvas units.
            panel.LocalPosition = new(0, Scroll.ParkedY * Zoom, 0);
            fill(panel, popup);
            panel.Picture(Art.Ui.Inset, WindowAt, (WindowSize.X + 10, WindowSize.Y + 10));
            // Makes one list per empty note, so the number of notes sets the number of tabs that
            // have a list. This must precede the Scroll below, which takes popup.Lists as it
            // stands at that moment.
            popup.Lists = [.. contents.EmptyNotes.Select(note => List(listCamera.Owner.Group("List"), contents, note))];
            panel.Add(new Scroll
            {
                ScrollCamera = listCamera,
                ScrollAreas = popup.Lists,
                ScrollSmoothFactor = FollowPointer,
                IsRequestPopup = contents.IsRequests,
            });
        });
    }

    /// <summary>
    /// Leaves click unused: the component on the target answers the pointer through its collider,
    /// and only the dip and the sound are added.
    /// </summary>
    public override void Bind(SceneObject target, Action click, SceneObject? face = null) =>
        target.Add(new PressFeedback { Face = face });

    public override void Bind(TickBox tick, Action<bool> changed) => tick.Owner.Add<PressFeedback>();

    public override void CloseButton(SceneObject panel, bool isRequests) =>
        panel.CloseButton(null).Owner.Driven(new ClosePopup { IsRequestPopup = isRequests }).Owner.Add<PressFeedback>();

    static Camera ListCamera(SceneObject root)
    {
        // Canvas positions count from the screen's centre and the viewport from its corner, hence
        // the added half screen. Size is half the window's height in world units, so rows appear
        // at the same scale as the panel; a window 384 high would give 192 / 64 = 3.
        var (centre, half) = (Screen.Size / 2 + WindowAt, (Vector2)WindowSize / 2);
        root.Target("Scroll", 0, (Vector2)WindowSize / Zoom).Tag = "Scroll";
        return root.Add(new Camera
        {
            Enabled = false,
            IsOverlay = true,
            Size = half.Y / Zoom,
            Depth = Depths.Social + 1,
            Viewport = new(centre - half, centre + half),
        });
    }

    static TileList List(SceneObject tab, PopupContents contents, string note) => tab.Add(new TileList
    {
        Row = new("Row", row =>
        {
            // The row is filled in canvas units and shrunk as a whole. RowHeight below is the
            // spacing in world units, so it needs the same division: 96 becomes 1.5.
            row.LocalScale = new(1 / Zoom, 1 / Zoom, 1);
            contents.Row(row);
        }),
        RowHeight = contents.RowHeight / Zoom,
        Content = tab.Group("Top", (0, WindowSize.Y / 2 / Zoom)).Group("Content"),
        EmptyNote = EmptyNote(tab.Group("Units", scale: 1 / Zoom), note),
    });

    SceneObject Root(string name)
    {
        var root = scene.Root(name);
        root.KeepAcrossScenes();
        return root;
    }
}
