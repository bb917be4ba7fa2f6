using Velmora.Game.Social;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Scenes.Social;

/// <summary>The social popups on a canvas, with buttons, toggles and scroll lists.</summary>
sealed class CanvasForm(SceneObject canvas) : WidgetForm
{
    public override int FriendsPerRow => 4;
    public override float FriendRowHeight => 124;
    public override float RequestRowHeight => 86;

    public override SocialPopup Popup(PopupContents contents, Action<SceneObject, SocialPopup> fill) =>
        canvas.Popup<SocialPopup>(contents.Title, PopupSize, (panel, popup) =>
        {
            fill(panel, popup);
            popup.Lists = [.. contents.EmptyNotes.Select(note => List(panel.Group("List", WindowAt), contents, note))];
        });

    public override void Bind(SceneObject target, Action click, SceneObject? face = null) =>
        target.Add(new Button { Face = face, Clicked = ClickSound + click });

    public override void Bind(TickBox tick, Action<bool> changed) =>
        tick.Owner.Add(new Toggle { Mark = tick.Tick, Changed = changed + (_ => ClickSound()) });

    public override void CloseButton(SceneObject panel, bool isRequests) => panel.CloseButton(isRequests
        ? () => FBMainMenu.Instance.CloseRequestsList()
        : () => FBMainMenu.Instance.CloseFriendsList());

    static TileList List(SceneObject tab, PopupContents contents, string note)
    {
        var scroller = tab.ScrollList("Tiles", 0, (WindowSize.X + 10, WindowSize.Y + 10));
        return tab.Add(new TileList
        {
            Row = new("Row", contents.Row),
            RowHeight = contents.RowHeight,
            Content = scroller.Content,
            Scroller = scroller,
            EmptyNote = EmptyNote(tab, note),
        });
    }
}
