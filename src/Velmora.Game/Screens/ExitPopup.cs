using Velmora.Game.Config;
using Velmora.Game.Config.Engagement;

namespace Velmora.Game.Screens;

/// <summary>Asks on the title whether to leave the game. It stays off the stack, as the back key toggles it.</summary>
public sealed class ExitPopup : SlidingPopup<ExitPopup>, IExitReceiver
{
    /// <summary>Shown only where the scene has the feedback form.</summary>
    public SceneObject FeedbackButton { get; set; } = null!;

    protected override Vector2 OpenPosition => Vector2.Zero;

    public void showNewExitU5()
    {
        if (!LevelExit.TryOffer()) ShowPopup();
    }

    public void hideNewExitU5()
    {
        gameConfigs.ismoreGamesShowing = false;
        PlayClosing();
        LevelExit.Withdraw();
    }

    public static void OpenFeedBack() => SubscribePopup.Instance.Open(isFeedBack: true);

    public static void Quit() => App.Quit();

    void ShowPopup()
    {
        FeedbackButton.SetActive(SubscribePopup.Existing is not null);
        PlayOpening();
    }
}
