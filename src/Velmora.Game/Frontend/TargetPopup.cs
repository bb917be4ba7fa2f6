using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Frontend;

/// <summary>The level-start popup: it readies the level record, shows goal, stars and boosters, and starts the level.</summary>
public sealed partial class TargetPopup : StripPopup<TargetPopup>
{
    const float LoadAfterPlay = 0.6f;
    const float ChallengeListAfterClose = 0.75f;

    static readonly PerRun<List<int>[]> pregameValues = new(() => []);

    /// <summary>The chosen level's cells, for the game scene: panel kinds and strengths, piece powers and colours.</summary>
    public static ref List<int>[] PregameValues => ref pregameValues.Value;

    /// <summary>The goal of the level that was read last, in words.</summary>
    public static string GoalText =>
        DremoLevelParserXML.currentLevelVo.score is > 0 and var score ? $"Reach the score : {score} " : "Collect All Objects";

    public IReadOnlyList<Image> Stars { get; set; } = [];

    /// <summary>An earned star, then an empty one.</summary>
    public IReadOnlyList<Sprite> StarSprites { get; set; } = [];

    public Text LevelText { get; set; } = null!;

    public Text TargetText { get; set; } = null!;

    /// <summary>The three pre-level booster slots.</summary>
    public IReadOnlyList<BoosterStatus> Boosters { get; set; } = [];

    /// <summary>What a locked booster slot shows.</summary>
    public Sprite LockSprite { get; set; } = null!;

    /// <summary>The stars record, one digit for each level, as it stood at the last opening.</summary>
    public string LevelStars { get; private set; } = "";

    /// <summary>Clears the level record and the booster selection for a new game.</summary>
    public static void Resettarget()
    {
        DremoLevelParserXML.currentLevelVo.Reset();
        ExtraPack.Switchfreely = false;
        Extrapack_btns.selectedPowerIs = "";
    }

    /// <summary>Reads the current level afresh for the game scene. False when the reader refuses it.</summary>
    public static bool ReadBoard()
    {
        // The reset comes first, because reading the board also reads the level's own values into the record.
        Resettarget();
        if (DremoLevelParserXML.getMyBoardColumnsData(DremoLevelParserXML.currentLevel) is not { } cells) return false;

        PregameValues = cells;
        return true;
    }

    /// <summary>Opens at once, for the level reader's current level.</summary>
    public void Open(int StarsGot)
    {
        if (Prepare()) Enter(StarsGot);
    }

    /// <summary>Readies the current level at once, and opens after a wait.</summary>
    public IEnumerator<Delay> Open(float waitTime)
    {
        if (!Prepare()) yield break;
        yield return Delay.Seconds(waitTime);
        Enter(starsGot: 0);
        LevelsController.IsNextClicked = false;
    }

    /// <summary>The close button and the back key.</summary>
    public void Close()
    {
        FinishEntrance();
        if (!IsOnTop) return;

        Close(isManualClose: true);
        AudioClipManager.Instance.Play(LevelSelectionSounds.Button);
        LeaveStack();
    }

    /// <param name="isManualClose">False when the popup only makes way for another, and will come back.</param>
    public void Close(bool isManualClose)
    {
        FinishEntrance();
        PlayClosing(swingTime: 0.75f);
        if (!isManualClose) return;

        if (LevelsController.IsChallengeMode)
        {
            LevelsController.IsChallengeMode = false;
            StartRoutine(ChallengeModePanel.Instance.Open(ChallengeListAfterClose));
        }
        else
        {
            SettingPanel.Instance.ShowLevelSelectionButtons();
        }
    }

    public void PlayThisLevel()
    {
        Input.IgnoreUntilNextScene();
        SliderControlHorizontal.mee?.HideMe();
        LevelsController.Instance.ShowLoadingBG();
        StartRoutine(ProgressBar.loadNextScene(LoadAfterPlay, SceneNames.InGame));
    }

    protected override void OnCreate()
    {
        ReadStars();
        girlScale = GirlCharactor.LocalScale;
        base.OnCreate();
    }

    /// <summary>False when the level cannot be played: the reader has said why, and the map is free again.</summary>
    bool Prepare()
    {
        ResetBoosters();
        ResetStars();
        if (!ReadBoard())
        {
            (LevelsController.IsNextClicked, LevelsController.IsChallengeMode) = (false, false);
            SettingPanel.Instance.ShowLevelSelectionButtons();
            return false;
        }

        ReadStars();
        SetLevelData();
        SettingPanel.Instance.HideLevelSelectionButtons();
        return true;
    }

    void ReadStars() => LevelStars = Preferences.GetString(StoreManager.levelstarsStr);

    void ResetBoosters()
    {
        foreach (var slot in Boosters) slot.DeselectBooster();
    }

    void ResetStars() => ShowStars(0);

    void ShowStars(int starsGot)
    {
        for (var i = 0; i < Stars.Count; i++) Stars[i].Sprite = StarSprites[i < starsGot ? 0 : 1];
    }

    void SetLevelData()
    {
        var number = DremoLevelParserXML.currentLevel - (LevelsController.IsChallengeMode ? LevelsController.ChallengeBase : 0);
        LevelText.Value = $"Level {number}";
        TargetText.Value = GoalText;
    }
}
