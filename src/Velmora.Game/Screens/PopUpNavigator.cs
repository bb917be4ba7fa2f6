using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Config;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Goals;
using Velmora.Game.Social;

namespace Velmora.Game.Screens;

/// <summary>Opens the game scene's sprite overlays and its two level-end pages.</summary>
public sealed partial class PopUpNavigator : Component
{
    /// <summary>The operations that showed the latest overlay and the one before it.</summary>
    Action? prevPop1, prevPop2;

    public static PopUpNavigator? obj => Singleton<PopUpNavigator>.Current;

    /// <summary>The dim background behind every overlay.</summary>
    public required SceneObject blackbg { get; init; }

    /// <summary>The level-fail page. Like the level-complete page, it starts itself when it is activated.</summary>
    public required SceneObject LevelFailObj { get; init; }

    public required SceneObject Levelcomplete { get; init; }

    /// <summary>The title of the level-fail page.</summary>
    public required Text LEVELNO { get; init; }

    /// <summary>Runs the configured actions of the level-fail page.</summary>
    public void delayAdLF()
    {
        gameConfigs.mee?.runActions(gameConfigs.LEVELFAIL_page, DremoLevelParserXML.currentLevel);
        Invoke(delayAnalytics, 2);
    }

    /// <summary>Takes a life and opens the level-fail page.</summary>
    public void ShowLevelFail()
    {
        FadeImage.Instance?.SetFade(false);
        ShuffleAnimation.Instance.Reset();
        MakeWayFor(ShowLevelFail);
        blackbg.SetActive(true);
        CountTimer.Instance.DecreaseLive();
        WinningConditions.ConsecutiveFailures++;
        OpenLevelFail();
        StopGame();
    }

    /// <summary>Records the stars and opens the level-complete page.</summary>
    public void ShowLevelComplete()
    {
        if (!LevelsController.IsChallengeMode) PlayedLevel.RecordStars(GameProgressBar.Instance.StarCount);
        MakeWayFor(ShowLevelComplete);
        OpenEndPage(Levelcomplete);
    }

    /// <summary>Brings back the overlay that was shown before the latest one.</summary>
    public void ShowPrevPopup()
    {
        if (prevPop2 is null || prevPop2 == prevPop1) return;

        HideAllPages();
        blackbg.SetActive(true);
        Invoke(prevPop2, 0);
    }

    protected override void OnCreate()
    {
        Singleton<PopUpNavigator>.Current = this;
        LEVELNO.Value = PlayedLevel.Title;
        HideAllPages();
        HideSkipLevelBoard();
        setSounds();
    }

    protected override void OnStart()
    {
        skipmoveBtn.SetActive(ZelvoLogoAnim.isSkipLeelbtn);
        skiptimeBtn.SetActive(ZelvoLogoAnim.isSkipLeelbtn);
    }

    static void delayAnalytics() => InitializeParseUser.storeAnlyticsData("LF");

    /// <summary>The level's end holds the board until the scene is left.</summary>
    void StopGame() => GameManager.Pause.Take(this);

    static void OpenEndPage(SceneObject page)
    {
        WinningConditions.obj.InGameChar.MoveTo(Axes.X(20), 0.5f, local: true);
        page.SetActive(true);
    }

    void OpenLevelFail() => OpenEndPage(LevelFailObj);

    /// <summary>Enters an overlay in the history, by the operation that shows it, and clears the others away.</summary>
    void MakeWayFor(Action show)
    {
        (prevPop2, prevPop1) = (prevPop1, show);
        FoldExitFan();
        HideAllPages();
    }

    void HideAllPages()
    {
        hideNoMovesPop();
        HidePurchases();
    }
}
