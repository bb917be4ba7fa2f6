using Velmora.Game.Boards.Levels;
using Velmora.Game.Frontend;

namespace Velmora.Game.Economy;

/// <summary>The list of challenges: levels beside the map that unlock one after another and pay coins.</summary>
public sealed class ChallengeModePanel : Popup<ChallengeModePanel>
{
    const int LastCheapChallenge = 10;

    /// <summary>Makes the tile of a challenge, by its number, in the <see cref="ScrollPanel"/>.</summary>
    public Func<int, ChallengeEntry> ChallengeLevelPrefab { get; set; } = null!;

    public ScrollList ScrollPanel { get; set; } = null!;

    /// <summary>The coins for winning a challenge, by its number from 1.</summary>
    public static int RewardFor(int challenge) => challenge > LastCheapChallenge ? 100 : 50;

    public void Open()
    {
        LevelsController.Instance.IsPopupOpened = true;
        SettingPanel.Instance.HideLevelSelectionButtons();
        Show(Close);
        ScrollPanel.Offset = 0;
    }

    public IEnumerator<Delay> Open(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        Open();
    }

    public void Close()
    {
        if (!TryHide()) return;

        LevelsController.Instance.IsPopupOpened = false;
        SettingPanel.Instance.ShowLevelSelectionButtons();
        AudioClipManager.Instance.Play(LevelSelectionSounds.Button);
    }

    /// <param name="levelNo">The challenge's level number, from 1001.</param>
    public void OpenLevel(int levelNo)
    {
        LevelsController.IsChallengeMode = true;
        DremoLevelParserXML.currentLevel = levelNo;
        Close();

        if (!CountTimer.HasLife) BuyLives.Instance.OpenLivesPage();
        else TargetPopup.Instance.Open(StarsGot: 0);

        LevelsController.IsNextClicked = false;
    }

    protected override void OnStart() => SetChallengeLevels();

    void SetChallengeLevels()
    {
        var unlocked = Preferences.GetInt(StoreManager.levelsUnlockedDaillyChallenge, fallback: 1);
        foreach (var challenge in Enumerable.Range(1, Math.Max(0, LevelsController.TotalChallengeLevels)))
        {
            var entry = ChallengeLevelPrefab(challenge);
            entry.Reward.Value = $"{RewardFor(challenge)}";
            entry.Button.Clicked += () => OpenLevel(LevelsController.ChallengeBase + challenge);
            entry.Button.Interactable = challenge <= unlocked;
            entry.Lock.SetActive(challenge > unlocked);
        }
    }
}
