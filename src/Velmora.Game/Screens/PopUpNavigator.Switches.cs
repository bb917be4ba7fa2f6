using Velmora.Game.Boards;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;

namespace Velmora.Game.Screens;

// The exit fan, with its sound and music switches.
public sealed partial class PopUpNavigator
{
    public required ExitFan Fan { get; init; }

    // Each switch is two buttons in one place, of which the one for the present state is shown.
    public required SceneObject sound_on { get; init; }
    public required SceneObject sound_off { get; init; }
    public required SceneObject music_on { get; init; }
    public required SceneObject music_off { get; init; }

    /// <summary>Whether the exit fan is unfolded.</summary>
    public bool OnExit { get; private set; }

    /// <summary>The game scene's own player.</summary>
    static AudioPlayer? ap => GameManager.Existing?.audioScript;

    /// <summary>
    /// Folds the exit fan if it is unfolded, and unfolds it otherwise. Unfolded over its shade, it stands on the back-key
    /// stack as a popup does, so that the back key folds it before it asks to quit.
    /// </summary>
    public void ShowExitButtons()
    {
        OnExit = !OnExit;
        blackbg.SetActive(OnExit);
        if (OnExit)
        {
            ShowSwitches();
            Fan.Unfold();
            BackButton.Instance.Join(Fan.Parent, close: FoldExitFan);
        }
        else
        {
            Fan.Fold();
            BackButton.Instance.Remove(Fan.Parent);
        }
    }

    /// <summary>For the fan's HUD button, which unfolds it only during play.</summary>
    public void ToggleExitFan()
    {
        var isPlaying = !GameManager.gamePaused && !TargetBoard.IsHelpShowing && !WinningConditions.obj.isGameOver;
        if (OnExit || isPlaying) ShowExitButtons();
    }

    public void FoldExitFan()
    {
        if (OnExit) ShowExitButtons();
    }

    public void SoundOn() => SwitchSound(on: true);

    public void SoundOff() => SwitchSound(on: false);

    public void MusicOn() => SwitchMusic(on: true);

    public void MusicOff() => SwitchMusic(on: false);

    /// <summary>Brings the faces and the scene's players into line with the stored switches.</summary>
    public void setSounds()
    {
        SETTINGUTILS.GetSaved_SoundStatus();
        SETTINGUTILS.GetSaved_MusicStatus();
        SwitchSound(SETTINGUTILS.sound);
        SwitchMusic(SETTINGUTILS.music);
    }

    /// <summary>Shows the switches as the level is heard, which the buttons under the score may have changed.</summary>
    void ShowSwitches()
    {
        new SwitchFaces(sound_on, sound_off).Show(HeardSwitches.Sound);
        new SwitchFaces(music_on, music_off).Show(HeardSwitches.Music);
    }

    /// <summary>Stores the sound switch, shows it and tells the scene's players, the level's own among them.</summary>
    public void SwitchSound(bool on)
    {
        new SwitchFaces(sound_on, sound_off).SetSound(on);
        ap?.enableSoundFX = on;
    }

    /// <summary>As <see cref="SwitchSound"/>, for the music.</summary>
    public void SwitchMusic(bool on)
    {
        new SwitchFaces(music_on, music_off).SetMusic(on);
        ap?.SetMusic(on);
    }
}
