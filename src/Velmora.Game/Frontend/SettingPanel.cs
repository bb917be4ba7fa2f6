using Velmora.Game.Tutorial;

namespace Velmora.Game.Frontend;

/// <summary>The map's side panel, with the switches and the help. It also clears the side buttons away for popups.</summary>
public sealed class SettingPanel : SlidingPopup<SettingPanel>
{
    /// <summary>How far the panel slides in from the right.</summary>
    public const float Travel = 296;

    /// <summary>The help cards that explain the rules, in order.</summary>
    public const string HelpTour = "1#2#7#3#8#11#4#9#5#9#6#10#14#15#16";

    const float ButtonRetreat = 100;

    float[] levelSelectionButtonsPos = [];

    /// <summary>The panel's pages; one is shown at a time.</summary>
    public IReadOnlyList<SceneObject> Sliders { get; set; } = [];

    /// <summary>The knobs, by <see cref="ToggleType"/>.</summary>
    public IReadOnlyList<SceneObject> Toggles { get; set; } = [];

    /// <summary>The map's side buttons.</summary>
    public IReadOnlyList<SceneObject> LevelSelectionButtons { get; set; } = [];

    /// <summary>The list on the page of more games, where the panel has one.</summary>
    public ScrollList? MoreGamesScrolbar { get; set; }

    /// <summary>Everything on the map that takes presses.</summary>
    public IReadOnlyList<SceneObject> AllCanvases { get; set; } = [];

    protected override Vector2 OpenPosition => defaultPos - new Vector2(Travel, 0);

    /// <summary>Opens the panel on a page, or turns to that page.</summary>
    public void OpenPanel(int slide)
    {
        if (LevelsController.IsNextClicked)
        {
            LevelsController.Instance.IsPopupOpened = false;
            return;
        }

        for (var i = 0; i < Sliders.Count; i++) Sliders[i].SetActive(i == slide);
        MoreGamesScrolbar?.Offset = 0;
        if (!IsOpen) Show(HidePanel);
    }

    public void HidePanel()
    {
        if (!TryHide()) return;
        ShowLevelSelectionButtons();
        AudioClipManager.Instance.Play(LevelSelectionSounds.Button);
    }

    public void SoundOnOff() => Flip(ToggleType.SOUND, ref SETTINGUTILS.sound, SETTINGUTILS.saveSoundKey);

    public void MusicOnOff() => Flip(ToggleType.MUSIC, ref SETTINGUTILS.music, SETTINGUTILS.saveMusicKey);

    public void NotificationOnOff() => Flip(ToggleType.NOTIFICATIONS, ref SETTINGUTILS.Notification, SETTINGUTILS.saveNotifytKey);

    public void HintsOnOff() => Flip(ToggleType.HINTS, ref SETTINGUTILS.Hint, SETTINGUTILS.saveHintKey);

    public void ShowHelp()
    {
        Log.Debug("Show help in level selection");
        HidePanel();
        HelpManager.Instance?.StartHelp(HelpTour, needHelpBG: true);
    }

    /// <summary>A popup covers the map: the side buttons slide away and the map stops scrolling.</summary>
    public void HideLevelSelectionButtons() => MakeWayForPopup(true);

    public void ShowLevelSelectionButtons() => MakeWayForPopup(false);

    public static void GoToScene(string sceneName)
    {
        Input.IgnoreUntilNextScene();
        Stage.Load(sceneName);
    }

    /// <summary>Lets the map take presses, or not.</summary>
    public void CanvasRaycast(bool status)
    {
        foreach (var canvas in AllCanvases) canvas.IgnoresPointer = !status;
    }

    protected override void OnCreate()
    {
        SetToggles();
        levelSelectionButtonsPos = [.. LevelSelectionButtons.Select(button => button.LocalPosition.X)];
        base.OnCreate();
    }

    void SetToggles()
    {
        SETTINGUTILS.GetSaved_SoundStatus();
        SETTINGUTILS.GetSaved_MusicStatus();
        SETTINGUTILS.GetSaved_HintStatus();
        SetTogglePosition(SETTINGUTILS.sound, ToggleType.SOUND);
        SetTogglePosition(SETTINGUTILS.music, ToggleType.MUSIC);
        SetTogglePosition(SETTINGUTILS.GetSaved_Notificationtatus(), ToggleType.NOTIFICATIONS);
        SetTogglePosition(SETTINGUTILS.Hint, ToggleType.HINTS);
    }

    void SetTogglePosition(bool status, ToggleType toggle) => Knob.SetTogglePosition(status, Toggles[(int)toggle]);

    void Flip(ToggleType toggle, ref bool setting, Action save)
    {
        setting = !setting;
        save();
        SetTogglePosition(setting, toggle);
    }

    void MakeWayForPopup(bool covered)
    {
        LevelsController.Instance.IsPopupOpened = covered;
        foreach (var (button, restX) in LevelSelectionButtons.Zip(levelSelectionButtonsPos))
            button.MoveTo(Axes.X(covered ? restX - ButtonRetreat : restX), 0.2f, Ease.Linear, local: true);
    }
}
