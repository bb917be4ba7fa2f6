/*
 * Lays out the friends popup and the requests popup once for both kinds of screen. The WidgetForm
 * supplies what differs: the popup itself, the row sizes, the close button and the way clicks
 * reach a widget. Friends and Requests each pass a PopupContents, whose row method fills list
 * rows, and a callback that fills the panel with tabs and footer. The form makes one list per
 * empty note, so notes and tabs must match in number and order.
 */
using Velmora.Game.Social;
using Velmora.Game.Social.Widgets;

namespace Velmora.Game.Scenes.Social;

/// <summary>The friends popup and the requests popup, in either form.</summary>
sealed class SocialPopups(WidgetForm form)
{
    /// <summary>
    /// Divides evenly by both forms' tile counts: 384 / 4 = 96 and 384 / 3 = 128.
    /// </summary>
    const float RowWidth = 384;
    const float FooterY = -276;

    static readonly Pair ActionSize = (206, 68);

    public SocialPopup Friends(FBMainMenu menu) => form.Popup(
        new("Friends", IsRequests: false, FriendRow, form.FriendRowHeight,
            ["Your friends will show up here.", "None of your friends play yet. Invite them!"]),
        (panel, popup) =>
        {
            // The order must follow the tab constants, since the list is indexed with PlayingTab a
            // few lines below.
            popup.Tabs =
            [
                Tab(panel, popup, FBMainMenu.AllTab, "All friends"),
                Tab(panel, popup, FBMainMenu.PlayingTab, "Playing"),
            ];
            SelectAll(panel.Target("SelectAll", (-112, FooterY), (180, 56)));
            // Reads popup.Tabs, so the tabs must be set first. The Ask button has the same place
            // and size as the Invite button made next; the menu receives them in separate fields,
            // since the two cannot share the spot at once.
            menu.FBNonInviteElements = [AskButton(panel), popup.Tabs[FBMainMenu.PlayingTab].Owner];
            menu.InviteButton = panel.Button("Invite", ButtonStyle.Go, (100, FooterY), menu.InviteFriendsOnExitPage,
                ActionSize.X, ActionSize.Y, Art.Icons.Invite).Owner;
            form.CloseButton(panel, isRequests: false);
        });

    public SocialPopup Requests() => form.Popup(
        new("Requests", IsRequests: true, RequestRow, form.RequestRowHeight,
            ["Nobody needs a life just now.", "No gifts yet. Ask your friends for a life!"]),
        (panel, popup) =>
        {
            popup.Tabs =
            [
                Tab(panel, popup, FBMainMenu.AsksTab, "Asks", isRequests: true),
                Tab(panel, popup, FBMainMenu.GiftsTab, "Gifts", isRequests: true),
            ];
            SendOrAccept(panel.Target("SendOrAccept", (0, FooterY), ActionSize));
            // Mirrors one heart on both sides of the button: side -1 gives x -150 and a turn of
            // 14, side 1 gives 150 and -14.
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                panel.Picture(Art.Icons.Heart, (side * 150, FooterY), 58).Owner.LocalRotation = side * -14;
            form.CloseButton(panel, isRequests: true);
        });

    /// <summary>
    /// The number sets both the list the tab stands for and its place: 0 lands at x -95 and 1 at
    /// 95, with 6 units between tabs 184 wide. The lit picture covers the unlit one, and the title
    /// is added after both so that it stays readable in either state.
    /// </summary>
    TabSelector Tab(SceneObject panel, SocialPopup popup, int number, string title, bool isRequests = false)
    {
        Pair size = (184, 58);
        var target = panel.Target(title, (number * 190 - 95, 268), size);
        target.Picture(Art.Ui.TabOff, size: size);
        var lit = target.Picture(Art.Ui.TabOn, size: size).Owner;
        target.Label(title, (0, 1), 25, width: 150);

        var tab = target.Add(new TabSelector { Popup = popup, CurrentArea = number, IsRequestsPopup = isRequests, Lit = lit });
        form.Bind(target, tab.Click);
        return tab;
    }

    /// <summary>
    /// The target spans the tick and its label, so a press on either counts. Its right edge, at
    /// -112 + 90 = -22, stays clear of the footer button that starts at -3.
    /// </summary>
    void SelectAll(SceneObject target)
    {
        var all = target.Add(new SelectAllFriends
        {
            Tick = target.TickMark((-68, 0), 42),
            SelectAllText = target.Label("", (-40, 0), 23, TextStyle.Ink, width: 132, TextAlign.Left),
        });
        form.Bind(target, all.Click);
    }

    /// <summary>
    /// The drawing sits in a Face child, so a press can dip it while the collider on the target
    /// keeps its size. Returns the scene object, as the menu's list holds it beside a tab's owner.
    /// </summary>
    SceneObject AskButton(SceneObject panel)
    {
        var target = panel.Target("AskLives", (100, FooterY), ActionSize);
        var face = target.Group("Face");
        face.Capsule("Ask", ButtonStyle.Go, Art.Icons.Heart, ActionSize);
        form.Bind(target, target.Add<AskLives>().Click, face);
        return target;
    }

    /// <summary>
    /// Starts in the Send look: the blue picture shown is also the first of the two sprites, and
    /// the label matches it.
    /// </summary>
    void SendOrAccept(SceneObject target)
    {
        var face = target.Group("Face");
        var button = target.Add(new LivesHandler
        {
            Face = face.Picture(Art.Ui.ButtonBlue, size: ActionSize),
            SendAcceptSprites = [Art.Ui.ButtonBlue, Art.Ui.ButtonGreen],
            ButtonText = face.Label("Send", (0, 3), 32),
        });
        form.Bind(target, button.Click, face);
    }

    /// <summary>
    /// Splits the row into equal tiles without gaps and centres them on it. With four per row, each
    /// is 96 wide and the centres are -144, -48, 48 and 144; with three, they are -128, 0 and 128.
    /// </summary>
    void FriendRow(SceneObject row)
    {
        Pair size = (RowWidth / form.FriendsPerRow, form.FriendRowHeight);
        for (var place = 0; place < form.FriendsPerRow; place++)
            FriendTile(row.Target("Friend", ((place + 0.5f) * size.X - RowWidth / 2, 0), size), size);
    }

    /// <summary>
    /// The portrait takes the largest square that leaves room for the name: a 96 by 124 tile gives
    /// min(76, 88) = 76, and a 128 by 96 tile gives min(108, 60) = 60. The name is centred between
    /// the portrait's lower edge and the tile's, at -40 and -32 in turn. SelectThis sits on the
    /// whole tile, so pressing anywhere in it toggles the tick.
    /// </summary>
    void FriendTile(SceneObject target, Pair size)
    {
        var side = MathF.Min(size.X - 20, size.Y - 36);
        var top = size.Y / 2 - 8;
        target.Picture(Art.Ui.Card, (0, -2), (size.X - 2, size.Y - 2));
        var tile = target.Add(new GetImage
        {
            FriendImage = target.Portrait((0, top - side / 2 - 2), side).ProfileImage,
            PlayerNameText = target.Label("", (0, (top - side - size.Y / 2) / 2 + 2), 19, TextStyle.Ink, size.X - 20),
        });
        var tick = target.Add(new SelectThis { ParentDetails = tile, Tick = target.TickMark((size.X / 2 - 19, top - 12), 30) });
        form.Bind(tick, tick.SelectOnClick);
    }

    /// <summary>
    /// The list supplies the row, so its collider is added here and covers the full width; a press
    /// anywhere ticks the request. Sizes follow the form's row height: at 86 the portrait is 68,
    /// the heart about 48, and the two lines of text lie near 13 and -15.
    /// </summary>
    void RequestRow(SceneObject row)
    {
        var height = form.RequestRowHeight;
        row.Add(new Collider { Size = new(RowWidth, height) });
        row.Picture(Art.Ui.Card, (0, -2), (RowWidth, height - 2));
        row.Picture(Art.Icons.Heart, (92, 0), height * 0.56f);
        var tile = row.Add(new Request
        {
            ProfileImage = row.Portrait((-146, 0), height - 18).ProfileImage,
            FriendName = row.Label("", (-104, height * 0.15f), 23, TextStyle.Ink, 160, TextAlign.Left),
            InformationText = row.Label("", (-104, height * -0.17f), 19, TextStyle.Body, 160, TextAlign.Left),
        });
        var tick = row.Add(new SelectRequest { ParentDetails = tile, Tick = row.TickMark((152, 0), 40) });
        form.Bind(tick, tick.CheckThis);
    }
}
