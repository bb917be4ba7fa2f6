/*
 * Builds one popup that holds both an invitation to subscribe and a set of feedback controls,
 * above a shared address field and submit button. Build makes the two groups through Invitation
 * and Feedback and hands the parts to SubscribePopup, which does the work when a button is
 * pressed. The title is the only thing that differs between callers here. Link is also used by the
 * games popup for its web links.
 */
using Velmora.Game.Config.Engagement;
using Velmora.Game.Config.Native;
using Velmora.Game.Config.PromotionKit;
using Velmora.Game.Scenes.Economy;

namespace Velmora.Game.Scenes.Promotion;

/// <summary>The one form for subscriptions and for feedback.</summary>
static class LetterForm
{
    public static void Build(SceneObject canvas, string title) =>
        canvas.Engagement<SubscribePopup>(title, (460, 660), (panel, popup) =>
        {
            // The heading is left blank here; only its place and style are fixed, and the popup
            // holds it to fill in.
            popup.Heading = panel.Paragraph("", (0, 228), (380, 92), 26, TextStyle.Ink);
            popup.description = Invitation(panel.Group("Description"));
            // Both groups are made on the same panel and overlap, so they are kept as separate
            // objects that the popup can show or hide whole.
            popup.FeedbackControls = Feedback(panel.Group("FeedbackControls"), popup);
            popup.MyEmail = panel.Field("Email", "Your e-mail address", (0, -130), (376, 56));
            // This has to follow Feedback, which sets feedbackMsg, and the line that makes
            // MyEmail; earlier, one of the two would still be null.
            popup.feedbackMsg.Next = popup.MyEmail;
            popup.Submit = panel.Button(SubscribePopup.SubscribeLabel, ButtonStyle.Go, (0, -208), popup.Subscribe, 260)
                .Named("Submit");
            // The popup gets the label apart from the button, so that its words can change without
            // the button being rebuilt. This relies on the button having a Text beneath it.
            popup.subscribeButton = popup.Submit.Owner.GetInChildren<Text>()!;
            if (Links.CanOpen(PakoGames.privacyPolicyUrl))
                panel.Link("Privacy policy", (0, -268), SubscribePopup.OpenPrivacyPolicy);
        });

    /// <summary>A few words in small print that lead to a web page.</summary>
    public static void Link(this SceneObject panel, string text, Pair at, Action open) =>
        panel.Pressable(text, at, (150, 36), open).Face!.Label(text, 0, 19, TextStyle.Body with { Fill = Color.Hex(0x1D6FC0) });

    static SceneObject Invitation(SceneObject page)
    {
        var prize = page.Showcase((0, 80));
        prize.Picture(Art.Icons.Envelope, (64, 0), 128).Owner.LocalRotation = -10;
        prize.Picture(Art.Cast.GirlHappy, (-80, 0), 176);
        page.Paragraph("Leave your address, and we will write when new levels are out.", (0, -60), (360, 60), 22);
        return page;
    }

    static SceneObject Feedback(SceneObject page, SubscribePopup popup)
    {
        // Like starts ticked and Dislike clear, so a verdict stands before anything is touched.
        // Cards 184 wide at -96 and 96 leave 8 between them.
        popup.toggleLike = Verdict(page, "Like", Art.Icons.Heart, x: -96, on: true);
        popup.toggleDisLike = Verdict(page, "Dislike", Art.Icons.HeartBroken, x: 96, on: false);
        popup.feedbackMsg = page.Field("Message", "Tell us what you think", (0, -16), (376, 150), maxLength: 240);
        return page;
    }

    static Toggle Verdict(SceneObject page, string name, Sprite icon, float x, bool on)
    {
        var card = page.Picture(Art.Ui.Card, (x, 120), (184, 100)).Owner;
        card.Picture(icon, (30, 16), 56);
        card.Label(name, (30, -24), 22, TextStyle.Ink);
        return card.Checkbox(name, (-48, 2), on: on, size: 46);
    }
}
