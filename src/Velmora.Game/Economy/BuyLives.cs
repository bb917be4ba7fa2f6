using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Engagement;
using Velmora.Game.Frontend;

namespace Velmora.Game.Economy;

/// <summary>The lives popup: full lives for coins, or one life for watching a video.</summary>
public sealed class BuyLives : Popup<BuyLives>
{
    const float ButtonsDelay = 0.25f;
    const float VideoRestTime = 15;

    static readonly PerRun<Action?> closeEvent = new();

    /// <summary>Raised once when the player leaves without buying, in place of restoring the map's buttons.</summary>
    public static ref Action? CloseEvent => ref closeEvent.Value;

    /// <summary>Swung in one by one after the popup.</summary>
    public IReadOnlyList<SceneObject> Buttons { get; set; } = [];

    public void OpenLivesPage()
    {
        SettingPanel.Existing?.HideLevelSelectionButtons();
        Show(HideLivesPage);
        StopAllRoutines();
        StartRoutine(ShowButtons());
    }

    public void HideLivesPage()
    {
        if (IsOnTop) HideLivesPage(willBeOpened: false);
    }

    public void PurchaseLives()
    {
        if (!IsOpen) return;

        if (CountTimer.IsFull)
        {
            Toast.Show("You have full lives");
        }
        else if (StoreManager.GETLIVES())
        {
            CountTimer.Instance.AddLives(CountTimer.MAX_NO_OF_LIVES);
            DownloadFreeGame.Existing?.RemoveEvent();
            HideLivesPage(willBeOpened: false);
        }
        else
        {
            HideLivesPage(willBeOpened: true);
            Store.Instance.Visit(comeBack: OpenLivesPage);
        }
    }

    public void ShowVideoAd(Button videoButton)
    {
        VideoAds.Initialize();
        ShowVideoForALife(rewarded: () => Rest(videoButton));
    }

    /// <summary>Shows the video that is ready, if there is one, and gives a life for watching it to its end.</summary>
    public static void ShowVideoForALife(Action rewarded) => VideoAds.Show(finished =>
    {
        if (!finished) return;

        CountTimer.Instance.AddLives(1);
        Toast.Show("Successfully you got one life");
        rewarded();
    });

    protected override void OnDestroy() => CloseEvent = null;

    /// <param name="willBeOpened">The popup only steps aside, and keeps its place on the stack.</param>
    void HideLivesPage(bool willBeOpened)
    {
        PlayClosing();
        if (willBeOpened) return;

        LeaveStack();
        if (!OneShot.Raise(ref CloseEvent)) SettingPanel.Existing?.ShowLevelSelectionButtons();
    }

    void Rest(Button videoButton)
    {
        videoButton.Interactable = false;

        // A delayed call, because a routine would end with the popup and leave the button dead.
        Invoke(() => videoButton.Interactable = true, VideoRestTime);
    }

    IEnumerator<Delay> ShowButtons()
    {
        foreach (var button in Buttons) button.SetActive(false);
        yield return Delay.Seconds(ButtonsDelay);
        yield return Delay.For(SwingInTurn(Buttons));
    }
}
