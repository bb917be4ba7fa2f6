using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Screens;

namespace Velmora.Game.Goals;

/// <summary>
/// The referee of a level: its goals and limits, the HUD that shows them, and the way the level ends. It stands on the
/// board's object, and the board's set-up fills in the goals before it starts.
/// </summary>
public sealed partial class WinningConditions : Component
{
    GameManager gm = null!;

    /// <summary>The referee, in the game scene.</summary>
    public static WinningConditions obj => Singleton<WinningConditions>.Require();

    /// <summary>The referee, or null in any other scene.</summary>
    public static WinningConditions? Existing => Singleton<WinningConditions>.Current;

    static LevelVO Level => DremoLevelParserXML.currentLevelVo;

    protected override void OnCreate()
    {
        Singleton<WinningConditions>.Current = this;
        gm = Owner.Require<GameManager>();
        AudioClipManager.Instance.Play(InGameSounds.BG);
        ForgetPreviousLevel();

        isGirlCharacter = true;
        TotalCharacters[Boy].SetActive(false);
        FadeImage.Instance?.SetFade(false);
        HideUI();
        hidePlus();
        ChangeBGSprite();
    }

    protected override void OnStart()
    {
        (isoutofMovesAndTime, Maxlevelplayed) = (false, false);
        TimeNMoveAnim();
        setMovesText();

        BoardLayout.SetFindingCandies();
        setUpTypes();
        ShowHintTarget();
        collectMerge();
        collectChar();

        if (isTreasureGame) StartRoutine(collectTreasure());
        StartChecking();
        ShowLoading();
    }

    /// <summary>A level that was left midway must not lock the next one.</summary>
    static void ForgetPreviousLevel()
    {
        DravRelay.IsFirstTimeDone = false;
        onMouseDownFun.EndCLick = false;
        TargetBoard.IsHelpShowing = false;
        (prevX, prevY) = (-1, -1);
    }
}
