using Velmora.Game.Boards;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Screens;

namespace Velmora.Game.Goals;

/// <summary>The pause popup, with the sound and music switches. It holds the board from the pause button until play resumes.</summary>
public sealed class PausePanel : Popup<PausePanel>
{
    /// <summary>The knobs of the switches: sound effects, then music.</summary>
    public SceneObject[] Toggles { get; set; } = [];

    /// <summary>The pause button's work. It does nothing during the guide, under a popup or once the level is over.</summary>
    public static void Interrupt()
    {
        if (TargetBoard.IsHelpShowing || WinningConditions.obj.isGameOver || GameManager.gamePaused) return;

        GameManager.Pause.Take(Instance);
        Instance.Open();
    }

    public void Open()
    {
        SetToggles();
        Show(Close);
    }

    /// <summary>Resumes play.</summary>
    public void Close()
    {
        if (!IsOnTop) return;

        Close(hasEvents: false);
        LeaveStack();
    }

    /// <summary>Gives way to the quit board, and comes back if the player stays.</summary>
    public void Quit()
    {
        if (!IsOnTop) return;

        Close(hasEvents: true);
        QuitBoard.Instance.ShowQuitBoard();
    }

    public void SoundOnOff()
    {
        SETTINGUTILS.sound = !SETTINGUTILS.sound;
        SETTINGUTILS.saveSoundKey();
        ShowSwitches();
    }

    public void MusicOnOff()
    {
        SETTINGUTILS.music = !SETTINGUTILS.music;
        SETTINGUTILS.saveMusicKey();
        ShowSwitches();
    }

    protected override void OnCreate()
    {
        SetToggles();
        base.OnCreate();
    }

    void Close(bool hasEvents)
    {
        PlayClosing();
        if (hasEvents) QuitBoard.Instance.CloseEvent += Open;
        else GameManager.Pause.Release(this);
    }

    /// <summary>The exit fan has the same two switches, and tells the scene's own players.</summary>
    void ShowSwitches()
    {
        SetToggles();
        PopUpNavigator.obj?.setSounds();
    }

    void SetToggles()
    {
        SETTINGUTILS.GetSaved_SoundStatus();
        SETTINGUTILS.GetSaved_MusicStatus();
        Knob.SetTogglePosition(SETTINGUTILS.sound, Toggles[0]);
        Knob.SetTogglePosition(SETTINGUTILS.music, Toggles[1]);
    }
}
