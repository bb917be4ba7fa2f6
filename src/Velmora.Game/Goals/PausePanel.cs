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

        Instance.Open();
    }

    public void Open()
    {
        SetToggles();
        Cover(Close);
    }

    /// <summary>Resumes play.</summary>
    public void Close() => TryUncover();

    /// <summary>Gives way to the quit board, and comes back if the player stays.</summary>
    public void Quit() => GiveWay(QuitBoard.Instance.Visit);

    /// <summary>
    /// Steps aside for a popup that <paramref name="visit"/> opens with the way back here. The pause keeps its place on
    /// the stack and its hold on the board meanwhile, and comes back when that popup closes and calls the way back.
    /// </summary>
    public void GiveWay(Action<Action> visit)
    {
        if (!IsOnTop) return;

        PlayClosing();
        visit(Open);
    }

    /// <summary>Turns the sound over as the fan would, which stores it and tells the scene's players, and the music not.</summary>
    public void SoundOnOff()
    {
        PopUpNavigator.obj?.SwitchSound(!HeardSwitches.Sound);
        SetToggles();
    }

    public void MusicOnOff()
    {
        PopUpNavigator.obj?.SwitchMusic(!HeardSwitches.Music);
        SetToggles();
    }

    protected override void OnCreate()
    {
        SetToggles();
        base.OnCreate();
    }

    /// <summary>Shows what is heard, so that a switch that the level's own buttons turned off reads off here too.</summary>
    void SetToggles()
    {
        SETTINGUTILS.GetSaved_SoundStatus();
        SETTINGUTILS.GetSaved_MusicStatus();
        Knob.SetTogglePosition(HeardSwitches.Sound, Toggles[0]);
        Knob.SetTogglePosition(HeardSwitches.Music, Toggles[1]);
    }
}
