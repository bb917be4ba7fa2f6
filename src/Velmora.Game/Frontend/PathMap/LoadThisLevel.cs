using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Goals;
using Velmora.Game.Screens;

namespace Velmora.Game.Frontend.PathMap;

/// <summary>A level's node on the path map or on its challenge panel, with its number, its lock and its stars.</summary>
public sealed class LoadThisLevel : Component
{
    const float LockedAlpha = 0.55f;
    const float ClickDelay = 0.3f;
    const float DecisionDelay = 0.2f;

    static readonly PerRun<int> chosen = new();

    /// <summary>The level chosen last on the path map. Challenges count from 1000.</summary>
    public static ref int lvlnum => ref chosen.Value;

    /// <summary>The node is a challenge's.</summary>
    public bool IsChallengeMode { get; init; }

    /// <summary>The node ignores taps.</summary>
    public bool isDisabled { get; init; }

    public required Text Lev_No { get; init; }

    /// <summary>The face, which is dimmed while the level is locked.</summary>
    public required SceneObject Level_Icon { get; init; }

    public required SceneObject Lock { get; init; }
    public IReadOnlyList<SceneObject> Stars { get; init; } = [];

    /// <summary>A challenge's reward.</summary>
    public Text? Coins { get; init; }

    /// <summary>Plays when the icon's walk ends here.</summary>
    public Template? Flourish { get; init; }

    public AudioClip? PressSound { get; init; }

    /// <summary>The number of the level, or of the challenge, from 1.</summary>
    public int clevel { get; set; }

    /// <summary>The node is a normal level's, and locked.</summary>
    public bool isLocked { get; private set; }

    /// <summary>The node is a challenge's, and locked.</summary>
    public bool isLockedDcm { get; private set; }

    /// <summary>The challenge's number, from 1.</summary>
    int clevelDcm => clevel;

    /// <summary>Sets the lock and the stars by what is stored.</summary>
    public void lvlsUnlockSetupEventHandler()
    {
        if (IsChallengeMode) CheckChallengeLocks();
        else CheckLocks();
        starSetupFun();
    }

    public void CheckLocks() => isLocked = LockAbove(LevelsController.TopLevel, LController.totallevels);

    protected override void OnCreate() => FadeImage.Instance?.SetFade(false);

    protected override void OnEnable() => LController.lvlUnlockSetupEvent += lvlsUnlockSetupEventHandler;

    protected override void OnDisable() => LController.lvlUnlockSetupEvent -= lvlsUnlockSetupEventHandler;

    /// <summary>The map numbers its nodes while a walk may be due, which must not leave the top challenge locked.</summary>
    protected override void OnStart()
    {
        if (IsChallengeMode) CheckChallengeLocks();
    }

    protected override void OnPointerDown()
    {
        Owner.PunchScale(Axes.XY(0.4f, 0.2f), 0.8f);
        Invoke(AfterClick, ClickDelay);
        LController.directClick = true;
    }

    protected override void OnPointerUp() => Invoke(AfterClickUp, DecisionDelay);

    void CheckChallengeLocks() => isLockedDcm =
        LockAbove(Preferences.GetInt(StoreManager.levelsUnlockedDaillyChallenge), LevelsController.TotalChallengeLevels);

    /// <summary>Shows and returns whether the node is locked. The first is always open, one beyond the last never.</summary>
    bool LockAbove(int top, int last)
    {
        var isShut = clevel > last || clevel > Math.Max(1, top) || (clevel == top && LController.IsWalkDue);
        Level_Icon.Alpha = isShut ? LockedAlpha : 1;
        Lock.SetActive(isShut);
        return isShut;
    }

    void starSetupFun()
    {
        var digit = Preferences.GetString(StoreManager.levelstarsStr).ElementAtOrDefault(clevel - 1);
        var earned = clevel <= LController.totallevels && digit is >= '1' and <= '3' ? digit - '0' : 0;
        foreach (var (index, star) in Stars.Index()) star.SetActive(index < earned);
    }

    /// <summary>The component also serves three buttons, which are told apart by name.</summary>
    void AfterClick()
    {
        switch (Owner.Name)
        {
            case "OK Button":
                onMouseDownFun.FadeTo(SceneNames.LevelSelection);
                break;
            case "skip":
                DremoLevelParserXML.Dummies_ShowHelp = false;
                GameManager.Existing?.transparentBg.SetActive(false);
                break;
            case "Exit":
                QuitBoard.Instance.ShowQuitBoard();
                break;
        }
    }

    /// <summary>Decides what a tap opens: nothing, the lives page or the level's board.</summary>
    void AfterClickUp()
    {
        if (WinningConditions.Maxlevelplayed || !LController.directClick || isDisabled || !Owner.TakesPointer) return;
        if (TargetBoard.obj is not { } hub) return;

        if (!isLocked && !CountTimer.HasLife)
        {
            Buttonlives.obj?.ShowLifepage();
            return;
        }

        if (isLocked || isLockedDcm || !DremoLevelParserXML.GameIsReadyToplay) return;

        SoundManager.Instance.PlayAudioClip(PressSound);
        DremoLevelParserXML.currentLevel = lvlnum = IsChallengeMode ? LevelsController.ChallengeBase + clevelDcm - 1 : clevel;
        LController.ChallengeMode = IsChallengeMode;
        LController.obj?.HidePieces();

        // The challenge panel opens the board itself, once it has gone.
        if (IsChallengeMode) hub.HideChallengeMode();
        else hub.ShowElements(lvlnum);
    }
}
