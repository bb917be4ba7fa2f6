/*
 * Builds the three dialogs of the friends network: login, request and feed post. Each method lays
 * out a popup on the given canvas and stores the widgets that change in the dialog's fields,
 * leaving their texts empty for the dialog to fill. Footer then completes each one with a status
 * line and the buttons that call the dialog's Confirm and Cancel. The caller keeps the returned
 * dialogs.
 */
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Scenes.Startup;
using Velmora.Game.Social.Network;

namespace Velmora.Game.Scenes.Social;

/// <summary>The dialogs in which the player logs in to the friends network and confirms what is sent there.</summary>
static class NetworkDialogs
{
    const float Width = 450;

    public static LoginDialog Login(SceneObject canvas) => canvas.Popup<LoginDialog>("Connect", (Width, 660), (panel, dialog) =>
    {
        var window = TitlePopups.Window(panel, (0, 170), (366, 190));
        window.TurningRays(0, 420);
        window.Picture(Art.Cast.GirlFace, (0, 2), 150);
        window.Picture(Art.Icons.Heart, (-118, 10), 72).Owner.LocalRotation = 14;
        window.Picture(Art.Icons.Envelope, (118, 10), 72).Owner.LocalRotation = -14;
        panel.Paragraph("The game will see your profile, your friends and your e-mail address.", (0, 38), (360, 56), 20);
        dialog.Account = panel.Field("Account", "Name", (0, -32), (350, 60));
        dialog.Password = panel.Field("Password", "Password", (0, -100), (350, 60));
        dialog.Password.IsSecret = true;
        // Links the fields in reading order, from the account to the password, so both must have
        // been made by now.
        dialog.Account.Next = dialog.Password;
        Footer(panel, dialog, "Log in", Art.Icons.Login, y: -232);
    });

    public static RequestDialog Request(SceneObject canvas) => canvas.Popup<RequestDialog>("", (Width, 560), (panel, dialog) =>
    {
        // The popup is created with an empty title, and its text is fetched here by the child's
        // name so that the dialog can set it. This depends on the popup naming that child "Title".
        dialog.Title = panel.FindChild("Title")!.Require<Text>();
        var window = TitlePopups.Window(panel, (0, 104), (366, 220));
        window.TurningRays((0, 20), 440);
        window.Picture(Art.Icons.Envelope, (0, 28), 150);
        dialog.Life = window.Picture(Art.Rewards.HeartBig, (56, 52), 84).Owner;

        var row = panel.Group("Recipients", (0, -4));
        // The five portraits all start at the same point. The gap handed over next equals their
        // size, so at that spacing they touch, and five of them take 5 * 68 = 340 of the dialog's
        // 450 units.
        dialog.Recipients = [.. Enumerable.Range(0, 5).Select(_ => row.Portrait(0, 68))];
        dialog.PortraitGap = 68;
        dialog.Summary = panel.Label("", (0, -72), 27, TextStyle.Ink, width: 360);
        Footer(panel, dialog, "Send", Art.Icons.Mail, y: -184);
    });

    public static FeedDialog Feed(SceneObject canvas) => canvas.Popup<FeedDialog>("Share", (Width, 620), (panel, dialog) =>
    {
        var window = TitlePopups.Window(panel, (0, 148), (366, 190));
        window.TurningRays(0, 420);
        window.Picture(Art.Brand.Logo, size: 300);

        var card = panel.Picture(Art.Ui.Card, (0, -38), (366, 166)).Owner;
        card.Picture(Art.Brand.AppIcon, (-124, 4), 84);
        // The icon, 84 wide around -124, ends at -82, so both texts begin at -72 and stay clear of
        // it.
        dialog.LinkName = card.Label("", (-72, 52), 25, TextStyle.Ink, 230, TextAlign.Left);
        dialog.Description = card.Paragraph("", (-72, -14), (236, 100), 19, align: TextAlign.Left);
        Footer(panel, dialog, "Post", Art.Icons.Share, y: -214);
    });

    /// <summary>
    /// Cancel spans -184 to -24 and the confirm button -16 to 184, so the pair is centred with 8
    /// units between; changing one width means moving both. The status line sits 64 above them. The
    /// corner's close button also runs dialog.Cancel, so both ways out end alike.
    /// </summary>
    static void Footer(SceneObject panel, NetworkDialog dialog, string action, Sprite icon, float y)
    {
        dialog.Status = panel.Label("", (0, y + 64), 21, TextStyle.Body with { Fill = Palette.Pink }, width: 360);
        panel.Button("Cancel", ButtonStyle.Plain, (-104, y), dialog.Cancel, width: 160);
        dialog.ConfirmButton = panel.Button(action, ButtonStyle.Go, (84, y), dialog.Confirm, width: 200, icon: icon);
        panel.CloseButton(dialog.Cancel);
    }
}
