using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Goals;
using Velmora.Game.Screens;

namespace Velmora.Game.Frontend.PathMap;

// The pages that open over the dark overlay.
public sealed partial class TargetBoard
{
    /// <summary>Where a page that slides waits, below the screen and above it.</summary>
    public const float BelowY = -10.5f, AboveY = 9.5f;

    const float StoreTime = 0.6f, PanelTime = 0.5f;

    /// <summary>The page shown last.</summary>
    SceneObject? PopupName;

    /// <summary>A page has closed for want of coins, and the store is about to open.</summary>
    bool isStoreDue;

    public SceneObject Storepage { get; set; } = null!;

    /// <summary>The panel of the challenges.</summary>
    public SceneObject ChallengeMode { get; set; } = null!;

    /// <summary>The page that confirms a purchase.</summary>
    public SceneObject Buy_succesPage { get; set; } = null!;

    /// <summary>The offer to log in, where there is a social network.</summary>
    public SceneObject? FBpopup { get; set; }

    /// <summary>The panel of other games, where there are any.</summary>
    public SceneObject? FreeDownloadGames { get; set; }

    /// <summary>The page that promises lives for another game, where there is one.</summary>
    public SceneObject? FreeLivesPopup { get; set; }

    /// <summary>The store is about to open, or the board is coming in, though the map's gate has yet to close.</summary>
    public bool HoldsMap => isStoreDue || LS_TargetBoard.Owner.ActiveSelf;

    /// <summary>
    /// A page is over the map or on its way, so the back key has that page to close and not the map. The board of a newly
    /// unlocked level is on its way from the moment the icon sets out for it.
    /// </summary>
    public bool CoversMap => HoldsMap || !LController.isEnabled || WinningConditions.Maxlevelplayed;

    public void ShowStorepage()
    {
        (PopupName, isStoreDue) = (Storepage, false);
        CoverMap();
        Storepage.Grow(StoreTime);
        BackButton.Instance.Join(Storepage, close: CloseStorepage);
    }

    public void ShowStoreAfter(float seconds)
    {
        isStoreDue = true;
        Invoke(ShowStorepage, seconds);
    }

    /// <summary>The store's close button, which the back key presses too.</summary>
    public void CloseStorepage()
    {
        onMouseDownFun.PlayCloseSound();
        HideStorepage();
    }

    public void HideStorepage()
    {
        BackButton.Instance.Remove(Storepage);
        FreeMap();
        Storepage.Shrink(StoreTime);
    }

    /// <summary>The lives page itself is opened by its button.</summary>
    public void ShowLifespage() => CoverMap();

    public void HideLifespage() => FreeMap();

    public void ShowChallengeMode()
    {
        CoverMap();
        ChallengeMode.Grow(PanelTime);
        BackButton.Instance.Join(ChallengeMode, close: CloseChallengeMode);
    }

    /// <summary>The challenge panel's close button, which the back key presses too: no challenge is chosen.</summary>
    public void CloseChallengeMode()
    {
        LController.ChallengeMode = false;
        HideChallengeMode();
    }

    /// <summary>Closes the challenge panel, if it is open. A challenge that was chosen on it gets its board.</summary>
    public void HideChallengeMode()
    {
        if (!ChallengeMode.IsShown) return;

        BackButton.Instance.Remove(ChallengeMode);
        var level = DremoLevelParserXML.currentLevel;
        var isChosen = LController.ChallengeMode && CountTimer.HasLife;
        if (!isChosen) FreeMap();
        ChallengeMode.Shrink(PanelTime, done: isChosen ? () => ShowElements(level) : null);
    }

    public void ShowFreeDownloadGames()
    {
        if (FreeDownloadGames is null) return;

        ShowBlackImage();
        FreeDownloadGames.Grow(PanelTime, delay: 0.2f);
        BackButton.Instance.Join(FreeDownloadGames, close: HideFreeDownloadGames);
    }

    public void HideFreeDownloadGames()
    {
        if (FreeDownloadGames is not null) BackButton.Instance.Remove(FreeDownloadGames);
        HideBlackImage();
        FreeDownloadGames?.Shrink(PanelTime);
    }

    public void ShowFreeLivesPage()
    {
        if (FreeLivesPopup is null) return;

        CoverMap();
        ShowTween(FreeLivesPopup, 0);
        BackButton.Instance.Join(FreeLivesPopup, close: HideFreeLivesPage);
    }

    public void HideFreeLivesPage()
    {
        if (FreeLivesPopup is not null) BackButton.Instance.Remove(FreeLivesPopup);
        FreeLivesPopup?.SetActive(false);
        FreeMap();
    }

    public void ShowFBpopup()
    {
        if (FBpopup is null) return;

        FBpopup.SetActive(true);
        LController.isEnabled = false;
        BackButton.Instance.Join(FBpopup, close: HideFbPopup);
    }

    public void HideFbPopup()
    {
        if (FBpopup is not null) BackButton.Instance.Remove(FBpopup);
        LController.isEnabled = true;
        FBpopup?.SetActive(false);
        Invoke(ShowInvitePOpup, 1);
    }

    public void ShowPurchaseDonePage()
    {
        ShowTween(Buy_succesPage, -1.61f);
        Invoke(HidePurchaseDonePage, 0.5f);
    }

    /// <summary>Slides the page shown last away.</summary>
    public void HideSettingPage()
    {
        if (PopupName is { } page) HideTween(page, AboveY);
    }

    /// <summary>As <see cref="HideSettingPage"/>, and opens the map's gate at once.</summary>
    public void HideSpinWheel()
    {
        LController.isEnabled = true;
        HideSettingPage();
    }

    /// <summary>Closes the board and the hub's own pages, whichever are open.</summary>
    public void HideAll()
    {
        HideTarget();
        HideSpinWheel();
        HideStorepage();
        HideLifespage();
        HidePurchaseDonePage();
        HideChallengeMode();
    }

    static void ShowInvitePOpup() => ExitPage.Obj?.ShowInviteOnly();

    void HidePurchaseDonePage() => HideTween(Buy_succesPage, BelowY);

    void ShowTween(SceneObject page, float y)
    {
        PopupName = page;
        page.StopTweens();
        page.LocalPosition = page.LocalPosition.WithY(BelowY);
        page.SetActive(true);
        page.MoveTo(Axes.Y(y), 0.6f, Ease.OutBack, delay: 0.3f, local: true);
    }

    void HideTween(SceneObject page, float y)
    {
        // A page that is closed already would leave as soon as it was next shown.
        if (page.IsShown) page.MoveTo(Axes.Y(y), 0.3f, Ease.InBack, delay: 0.15f, local: true, done: () => AfterAnim(page));
    }

    void AfterAnim(SceneObject page)
    {
        page.SetActive(false);
        LController.isEnabled = true;
        HideBlackImage();
    }
}
