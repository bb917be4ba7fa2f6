using Velmora.Game.Config.Native;
using Velmora.Game.Config.PromotionKit;

namespace Velmora.Game.Config.Engagement;

/// <summary>The subscription form, which doubles as the feedback form.</summary>
public sealed class SubscribePopup : EngagementPopup<SubscribePopup>
{
    /// <summary>The key of a stored number that exists once the player has subscribed or given feedback.</summary>
    public const string SubscribedKey = "SubscribeStatus";

    public const string SubscribeLabel = "Subscribe";

    const string FeedbackLabel = "Sumbit";
    const int ShortestAddress = 6;

    bool isFeedBackForm;

    public Text Heading { get; set; } = null!;
    public InputField MyEmail { get; set; } = null!;
    public Button Submit { get; set; } = null!;

    /// <summary>The label of <see cref="Submit"/>.</summary>
    public Text subscribeButton { get; set; } = null!;

    /// <summary>What only the subscription form shows.</summary>
    public SceneObject description { get; set; } = null!;

    /// <summary>What only the feedback form shows: the verdicts and the message.</summary>
    public SceneObject FeedbackControls { get; set; } = null!;

    public InputField feedbackMsg { get; set; } = null!;
    public Toggle toggleLike { get; set; } = null!;
    public Toggle toggleDisLike { get; set; } = null!;

    public void Open(bool isFeedBack)
    {
        Present();
        if (gameConfigs.subscribeCheck())
        {
            MyEmail.Value = gameConfigs.myEmailJava;
            MyEmail.Owner.SetActive(false);
        }

        isFeedBackForm = isFeedBack;
        description.SetActive(!isFeedBack);
        FeedbackControls.SetActive(isFeedBack);
        (Heading.Value, subscribeButton.Value) = isFeedBack
            ? ("Dear player,\nWe would love to hear \nYour feedback about Velmora.", FeedbackLabel)
            : ("Dear player,\nLike Match 3 Puzzle Games.", SubscribeLabel);
    }

    /// <summary>Submits whichever form is showing.</summary>
    public void Subscribe()
    {
        var subscribeMail = MyEmail.Value.Trim();
        if (subscribeMail.Length < ShortestAddress) Toast.Show("Invalid mail id");
        else if (isFeedBackForm) SendFeedback(subscribeMail);
        else SendSubscription(subscribeMail);
    }

    public static void OpenPrivacyPolicy() => Links.Open(PakoGames.privacyPolicyUrl);

    protected override void OnCreate()
    {
        toggleLike.Changed = on => toggleDisLike.IsOn = !on;
        toggleDisLike.Changed = on => toggleLike.IsOn = !on;
        base.OnCreate();
    }

    void SendSubscription(string address)
    {
        Submit.Interactable = false;
        GameConfigs2015.mee?.OnEmail(address, arrived =>
        {
            Submit.Interactable = true;
            if (arrived) Finish(address, confirmation: true);
            else Toast.Show("The subscription did not go through. Please try again later.");
        });
    }

    /// <summary>The form stays open, with the message in it, until a mail has opened.</summary>
    void SendFeedback(string address)
    {
        var subject = toggleLike.IsOn ? "Velmora Feedback Liked" : "Velmora Feedback Disliked";
        if (gameConfigs.mee?.sendGmailFeebBack(subject, feedbackMsg.Value) is true) Finish(address, confirmation: false);
    }

    void Finish(string address, bool confirmation)
    {
        gameConfigs.subscribeMeNow(address, confirmation);
        Preferences.SetInt(SubscribedKey, 1);
        Close();
    }
}
