using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Goals;
using Velmora.Game.Screens;

namespace Velmora.Game.Frontend.PathMap;

// The locks of the pre-level boosters, and the news of an in-level booster.
public sealed partial class TargetBoard
{
    const float NewsTime = 5;
    const float NewsSlideTime = 0.8f;

    /// <summary>How long after the map begins each in-level booster is announced, in the order in which they unlock.</summary>
    static readonly ImmutableArray<float> NewsDelays = [0.5f, 5, 5, 0.5f, 5];

    public PowerNews boosterunlock { get; set; } = null!;

    /// <summary>The shade behind the news.</summary>
    public SceneObject blackbg { get; set; } = null!;

    /// <summary>There is news on this visit to the map, and the level-start board waits for it.</summary>
    public bool powerupUnlock { get; private set; }

    /// <summary>Opens the pre-level slots that the top level has reached.</summary>
    public void UnlockBoosters()
    {
        foreach (var (slot, unlock) in Slots.Zip(LcAnim.PreLevelSlots))
        {
            var isOpen = LevelsController.TopLevel >= unlock.TopLevel;
            if (isOpen) Preferences.SetString(unlock.Key, LcAnim.Unlocked);
            slot.ShowLock(!isOpen);
        }
    }

    /// <summary>Offers the level that the last win has unlocked, if it did.</summary>
    public void showTargetBoard()
    {
        if (!WinningConditions.Maxlevelplayed) return;

        WinningConditions.Maxlevelplayed = false;
        ShowElements(DremoLevelParserXML.currentLevel);
    }

    void checkUnlock()
    {
        var power = StoreManager.BoosterUnlockLevels.IndexOf(LevelsController.TopLevel - 1);
        if (power < 0 || !boosterunlock.TryAnnounce(power)) return;

        powerupUnlock = true;
        Invoke(showUnlockPower, NewsDelays[power]);
    }

    void showUnlockPower()
    {
        blackbg.SetActive(true);
        blackbg.FadeFrom(0, 0.4f);
        boosterunlock.Page.SetActive(true);
        boosterunlock.Page.MoveTo(Axes.Y(-2), NewsSlideTime, Ease.InOutBack, delay: 0.1f, local: true);
        AudioClipManager.Instance.Play(LevelSelectionSounds.Popup);
        Invoke(hideUnlockPower, NewsTime);
        BackButton.Instance.Join(boosterunlock.Page, close: hideUnlockPower);
    }

    /// <summary>Takes the news away when its time is up, or sooner at the back key.</summary>
    void hideUnlockPower()
    {
        CancelInvoke(hideUnlockPower);
        BackButton.Instance.Remove(boosterunlock.Page);
        blackbg.SetActive(false);
        var page = boosterunlock.Page;
        page.MoveTo(Axes.Y(40), NewsSlideTime, Ease.InOutBack, local: true, done: () => page.SetActive(false));
        Invoke(showTargetBoard, NewsSlideTime);
    }
}
