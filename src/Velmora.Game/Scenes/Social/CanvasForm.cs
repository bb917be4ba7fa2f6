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

    /// <summary>The hearts, stars and letters printed on the well, in turn.</summary>
    static Sprite[] Motif => [Art.Icons.Heart, Art.Icons.Star, Art.Icons.Envelope];

    const float MotifStep = 78;

    static TileList List(SceneObject tab, PopupContents contents, string note)
    {
        var scroller = tab.ScrollList("Tiles", 0, (WindowSize.X + 10, WindowSize.Y + 10));
        Print(scroller.Owner.Parent!);
        scroller.Owner.BringToFront();
        return tab.Add(new TileList
        {
            Row = new("Row", contents.Row),
            RowHeight = contents.RowHeight,
            Content = scroller.Content,
            Scroller = scroller,
            EmptyNote = EmptyNote(tab, note),
        });
    }

    /// <summary>
    /// The well's own paper, under the rows: a soft light in its middle, and the motif printed in staggered rows in the
    /// ink's shade, so that a short list does not leave a bare box.
    /// </summary>
    static void Print(SceneObject well)
    {
        var paper = well.Group("Print");
        paper.Picture(Art.Ui.Glow, (0, 10), (WindowSize.X * 1.1f, WindowSize.Y)).Tinted(Palette.Cream.WithAlpha(0.7f));
        var (motif, columns, rows) = (Motif, (int)(WindowSize.X / MotifStep), (int)(WindowSize.Y / MotifStep) + 1);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns - row % 2; column++)
        {
            var x = (column - (columns - 1 - row % 2) / 2f) * MotifStep;
            var y = ((rows - 1) / 2f - row) * MotifStep * 0.92f;
            var turn = (row + column) % 2 == 0 ? -12 : 12;
            paper.Picture(motif[(row * 2 + column) % motif.Length], (x, y), 34)
                .Tinted(Palette.SoftInk.WithAlpha(0.13f)).Owner.LocalRotation = turn;
        }
    }
}
