using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Frontend.Map;
using Velmora.Game.Screens;

namespace Velmora.Game.Frontend;

// What follows a level: popups that are due, booster news, and the walk to the next level.
public sealed partial class LevelsController
{
    /// <summary>Challenge levels are numbered from one above this.</summary>
    public const int ChallengeBase = 1000;

    /// <summary>A level number that no engagement popup is ever due after.</summary>
    const int NoLevelPlayed = -1;

    const float PauseAfterPopup = 0.5f;
    const float WalkTime = 1.5f;
    const float PopupAfterWalkStarts = 2.5f;

    /// <summary>Opens the popup of the level after the current one, without a walk.</summary>
    public void OpenNextLevel()
    {
        ShouldOpenNextPopup = false;
        var next = DremoLevelParserXML.currentLevel + 1;
        if (!HasLevel(next)) return;

        if (IsChallengeMode) ChallengeModePanel.Instance.OpenLevel(next);
        else Offer(next, waitTime: 0);
    }

    /// <summary>Walks the avatar to the newly unlocked level and offers it. The last level leads nowhere.</summary>
    public void MoveToNextLevel()
    {
        var next = IsChallengeMode ? ChallengeBase + Preferences.GetInt(StoreManager.levelsUnlockedDaillyChallenge) : TopLevel;
        if (!HasLevel(next)) (IsNextClicked, IsChallengeMode) = (false, false);
        else if (IsChallengeMode) ChallengeModePanel.Instance.OpenLevel(next);
        else WalkTo(next);
    }

    /// <summary>
    /// The canvas map is leading the player to the next level, whose popup is on its way: through what is due after the
    /// level, and the avatar's walk.
    /// </summary>
    public static bool IsLeadingOn => IsNextClicked && Existing is not null;

    /// <summary>Runs what a button of the map does, unless the map is leading the player to the next level.</summary>
    public static void UnlessWalking(Action action)
    {
        if (!IsNextClicked) action();
    }

    static bool HasLevel(int levelNo) =>
        IsChallengeMode ? levelNo - ChallengeBase <= TotalChallengeLevels : levelNo >= 1 && levelNo <= TotalLevels;

    /// <summary>The curtain has opened: shows whatever is due after the last level.</summary>
    void Welcome()
    {
        if (LevelFail.OpenBuyLivesPopup)
        {
            BuyLives.Instance.OpenLivesPage();
            SettingPanel.Instance.HideLevelSelectionButtons();
            LevelFail.OpenBuyLivesPopup = false;
        }
        else if (!EngagementOffers.OpenFirstDue(closed: BoosterUnlockWithDelay))
        {
            BoosterUnlock();
        }
    }

    void BoosterUnlockWithDelay() => Invoke(BoosterUnlock, PauseAfterPopup);

    void BoosterUnlock()
    {
        // The announcement goes on to the next level itself, when it closes.
        if (CheckBoosterUnlocked() is { } booster) BoosterUnlockPanel.Instance.Open(booster);
        else if (ShouldOpenNextPopup) OpenNextLevel();
        else if (IsNextClicked) MoveToNextLevel();
    }

    /// <summary>Flags every booster earned. Returns the one that the latest level has just unlocked, if any.</summary>
    static int? CheckBoosterUnlocked()
    {
        int? unlocked = null;
        foreach (var (booster, key) in StoreManager.BoosterUnlockStrings.Index())
        {
            var level = StoreManager.BoosterUnlockLevels[booster];
            if (level > 0 && (TopLevel <= level || Preferences.HasKey(key))) continue;

            Preferences.SetInt(key, 1);
            if (level > 0 && TopLevel == level + 1) unlocked = booster;
        }

        return unlocked;
    }

    void WalkTo(int levelNo)
    {
        ProfilePic.SetParent(Levels[levelNo - 1].Owner);
        ProfilePic.LocalScale = Vector3.One;
        ProfilePic.MoveTo(Vector3.Zero, WalkTime, local: true, done: OpenTargetPopup);
        LevelsCamera.MoveTo(Axes.Y(Min + BlockBase(levelNo)), WalkTime, local: true);
        Offer(levelNo, PopupAfterWalkStarts);
    }

    /// <summary>The avatar has arrived: its level's button opens.</summary>
    void OpenTargetPopup() => ButtonNearest(TopLevel).UnlockWithFlourish();

    void Offer(int levelNo, float waitTime)
    {
        DremoLevelParserXML.currentLevel = levelNo;
        StartRoutine(TargetPopup.Instance.Open(waitTime));
    }
}
