using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Frontend.Map;
using Velmora.Game.Screens;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Frontend.PathMap;

/// <summary>The hub of the path map: its level-start board, its overlay and its pages.</summary>
public sealed partial class TargetBoard : Component
{
    /// <summary>The usual depth of the settings pages.</summary>
    public const float SettingsZ = -9.022213f;

    const float GateClosesAfter = 0.2f;
    const float FriendsScoresAfter = 1.2f;

    /// <summary>The depth of the settings pages while the board is up: behind the overlay.</summary>
    const float CoveredSettingsZ = -8;

    static readonly PerRun<bool> helpShowing = new();

    public static TargetBoard? obj => Singleton<TargetBoard>.Current;

    /// <summary>The first-levels guide is running, which keeps pause, hints and lock popups off.</summary>
    public static ref bool IsHelpShowing => ref helpShowing.Value;

    /// <summary>The level-start board.</summary>
    public TargetPage LS_TargetBoard { get; set; } = null!;

    public Text levelno_text { get; set; } = null!;

    /// <summary>The goal's text.</summary>
    public Text target_Score { get; set; } = null!;

    public IReadOnlyList<SceneObject> Stars { get; set; } = [];

    /// <summary>The pre-level boosters, from the left.</summary>
    public IReadOnlyList<BoosterSlot> Slots { get; set; } = [];

    /// <summary>The way to log in to the social network.</summary>
    public SceneObject FB_Share { get; set; } = null!;

    /// <summary>The object that carries the settings pages.</summary>
    public SceneObject Settings { get; set; } = null!;

    /// <summary>The level on the board.</summary>
    public int LevelNo { get; private set; }

    /// <summary>Readies a level and opens its board. A level that the reader refuses leaves the map free.</summary>
    public void ShowElements(int no)
    {
        LevelNo = DremoLevelParserXML.currentLevel = no;
        if (!TargetPopup.ReadBoard())
        {
            FreeMap();
            return;
        }

        ShowBlackImage(BehindSettingsZ);
        ParkSettings(CoveredSettingsZ);
        TargetBoardAnim();
        (levelno_text.Value, target_Score.Value) = (PlayedLevel.Title, TargetPopup.GoalText);

        var record = Preferences.GetString(StoreManager.levelstarsStr);
        DisplayStars(no < LevelsController.TopLevel && no <= record.Length ? record[no - 1] : '0');
        Invoke(ShowFriendsList, FriendsScoresAfter);
    }

    /// <summary>The board's close button, which the back key presses too: the board goes and the map is free.</summary>
    public void CloseTarget()
    {
        onMouseDownFun.PlayCloseSound();
        HideTarget();
        FreeMap();
    }

    public void HideTarget()
    {
        Log.Debug($"Hide Target...{PopupName?.Name}");
        HideBlackImage();
        MoveTarget();
        ParkSettings(SettingsZ);
        SliderControlHorizontal.mee?.HideMe();
    }

    /// <summary>Parks the board, under an overlay that stays, and disarms its boosters.</summary>
    public void MoveTarget()
    {
        BackButton.Instance.Remove(LS_TargetBoard.Owner);
        CancelInvoke(ShowFriendsList);
        LS_TargetBoard.HidePageAnimation();
        SelectedBoosterAnim.obj?.HideAllRightMarks();
    }

    protected override void OnCreate()
    {
        Singleton<TargetBoard>.Current = this;
        FadeImage.Instance?.SetFade(false);
        BlackImage.Alpha = 0;
        UnlockBoosters();
    }

    protected override void OnStart()
    {
        IsHelpShowing = false;
        (DremoLevelParserXML.currentLevelVo.treasuresCount, DremoLevelParserXML.currentLevelVo.treasuresonStage) = (0, 0);
        AudioClipManager.Instance.Play(LevelSelectionSounds.BG);
        SetHintAndNotification();
        checkUnlock();
        if (LController.ChallengeMode) ShowChallengeMode();
        EngagementOffers.showRatePopup();
    }

    static void StopMoving() => LController.isEnabled = false;

    void TargetBoardAnim()
    {
        PopupName = LS_TargetBoard.Owner;
        FB_Share.SetActive(!SocialNetwork.IsLoggedIn);
        foreach (var slot in Slots) slot.ShowStock();
        LS_TargetBoard.startPageAnimation();
        AudioClipManager.Instance.Play(LevelSelectionSounds.Popup);
        Invoke(StopMoving, GateClosesAfter);
        BackButton.Instance.Join(LS_TargetBoard.Owner, close: CloseTarget);
    }

    /// <summary>Anything but a number of stars leaves them as they are.</summary>
    void DisplayStars(char digit)
    {
        if (digit is < '0' or > '3') return;

        foreach (var (index, star) in Stars.Index()) star.SetActive(index < digit - '0');
    }

    void ShowFriendsList()
    {
        if (parseScoreLoaderScript.obj is not { } loader) return;

        SliderControlHorizontal.ScoreScrollerY = SliderControlHorizontal.UnderLevelStart;
        loader.getAllScoresFromParse(LevelNo);
    }

    void ParkSettings(float z) => Settings.LocalPosition = SettingPageAnim.Parked.WithZ(z);
}
