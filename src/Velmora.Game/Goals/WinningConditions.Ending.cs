using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Screens;

namespace Velmora.Game.Goals;

// The level-end sequence, and what a win unlocks.
public sealed partial class WinningConditions
{
    const float BannerTime = 5;

    /// <summary>The outcome is decided. A level ends once: the first request stands.</summary>
    bool isEnding;

    /// <summary>Ends the level, unless it is ending already.</summary>
    /// <param name="isOverd">True for a loss.</param>
    /// <param name="aa">Seconds until play stops.</param>
    public void gameOver(bool isOverd, float aa = 0)
    {
        if (isEnding) return;

        isEnding = true;
        StartRoutine(EndSequence(lost: isOverd, delay: aa, withBonus: !onMouseDownFun.EndCLick));
    }

    /// <summary>
    /// Ends the level as lost, without a bonus phase, as the board settles after a move. A move that met the goals as
    /// well wins instead, and a level that is ending already stays as it was.
    /// </summary>
    /// <param name="aa">Seconds until play stops.</param>
    /// <returns>Whether the level is lost.</returns>
    public bool LoseUnlessWon(float aa)
    {
        if (isEnding) return false;

        if (UpdateGoals())
        {
            Win(logLine: "lvlcomplete");
            return false;
        }

        onMouseDownFun.EndCLick = true;
        gameOver(isOverd: true, aa);
        return true;
    }

    /// <summary>Ends the level as won, whatever its goals say.</summary>
    public void CallGameOver() => gameOver(isOverd: false);

    /// <summary>Ends the level by its goals, if the board has settled.</summary>
    public void checkGameOver()
    {
        if (!IsBoardSettled) return;

        if (isTargetFinished()) Win(logLine: "--Timer to lvlcomplete");
        else gameOver(isOverd: true);
    }

    /// <summary>Stops play for a player who leaves. False when the level is ending already.</summary>
    public bool TryQuit()
    {
        if (isEnding) return false;

        isEnding = true;
        StopPlay();
        return true;
    }

    void Win(string logLine)
    {
        gm.canMove = false;
        gameOver(isOverd: false);
        Log.Debug(logLine);
    }

    /// <summary>Stops play, shows a win's banner and bonus phase, waits for the board, and opens the end screen.</summary>
    IEnumerator<Delay> EndSequence(bool lost, float delay, bool withBonus)
    {
        yield return Delay.Seconds(delay);
        StopPlay();
        yield return Delay.Seconds(Tov_charpiece.Charcheckgotofail ? 0.3f : 1);

        if (!lost)
        {
            StartRoutine(showMovesDistributeEffect());
            yield return Delay.Seconds(BannerTime);
        }

        if (withBonus && specialTheLeftovers) yield return Delay.For(BonusPhase());
        if (withBonus) yield return Delay.For(PopLeftovers());
        while (!IsBoardSettled) yield return Delay.Seconds(0.2f);

        gm.gameState = GameState.GameOver;
        ShuffleAnimation.Instance.hideShuffleObject();
        if (lost) ShowLoss();
        else ShowWin();
    }

    void StopPlay()
    {
        isGameOver = true;
        gm.canMove = false;
        gm.gameState = GameState.GameFinalizing;
        hidePlus();
        StopAlarm();
    }

    static IEnumerator<Delay> showMovesDistributeEffect()
    {
        yield return Delay.NextStep;
        yield return Delay.For(BoomEffect.Instance.Show(0));
    }

    static void ShowLoss()
    {
        onMouseDownFun.EndCLick = false;
        PopUpNavigator.obj?.ShowLevelFail();
    }

    static void ShowWin()
    {
        if (PopUpNavigator.obj is { OnExit: true } unfolded) unfolded.ShowExitButtons();
        PopUpNavigator.obj?.ShowLevelComplete();

        // The path map numbers its challenges from the base itself, the canvas map from one above it.
        var level = DremoLevelParserXML.currentLevel;
        var aboveBase = level - LevelsController.ChallengeBase;
        if (LevelsController.IsChallengeMode) UnlockAfterChallenge(aboveBase);
        else if (LController.ChallengeMode && aboveBase >= 0) UnlockAfterChallenge(aboveBase + 1);
        else UnlockAfterLevel(level);
    }

    static void UnlockAfterLevel(int level)
    {
        if (level < Preferences.GetInt(StoreManager.levelsUnlockedStr) || level > LevelsController.TotalLevels) return;

        Preferences.SetInt(StoreManager.levelsUnlockedStr, level + 1);
        Maxlevelplayed = level < LevelsController.TotalLevels;
    }

    static void UnlockAfterChallenge(int challenge)
    {
        var unlocked = Preferences.GetInt(StoreManager.levelsUnlockedDaillyChallenge);
        if (challenge < unlocked) return;

        Preferences.SetInt(StoreManager.levelsUnlockedDaillyChallenge, unlocked + 1);
        Maxlevelplayed = challenge < LevelsController.TotalChallengeLevels;
    }
}
