/*
 * Turns presses on the settings page into stored settings and matching switch faces. Sound and
 * music go wholly through their SwitchFaces, while hints and notifications pass through private
 * helpers that set the shared SETTINGUTILS value, show it and save it.
 */
using Velmora.Game.Screens;

namespace Velmora.Game.Frontend.PathMap;

// The four switches of the settings page.
public sealed partial class TargetBoard
{
    public SwitchFaces SoundSwitch { get; set; } = null!;
    public SwitchFaces MusicSwitch { get; set; } = null!;
    public SwitchFaces HintSwitch { get; set; } = null!;
    public SwitchFaces NotificationSwitch { get; set; } = null!;

    public void SoundOn() => SoundSwitch.SetSound(true);

    public void SoundOff() => SoundSwitch.SetSound(false);

    public void MusicOn() => MusicSwitch.SetMusic(true);

    public void MusicOff() => MusicSwitch.SetMusic(false);

    public void HintOn() => SwitchHints(true);

    public void HintsOff() => SwitchHints(false);

    public void Notific_On() => SwitchNotifications(true);

    public void Notific_Off() => SwitchNotifications(false);

    /// <summary>Brings the sound and music faces, which begin as on, into line with the stored switches.</summary>
    public void setSounds()
    {
        SETTINGUTILS.GetSaved_SoundStatus();
        SETTINGUTILS.GetSaved_MusicStatus();
        if (!SETTINGUTILS.sound) SoundOff();
        if (!SETTINGUTILS.music) MusicOff();
    }

    /// <summary>
    /// Runs from OnStart. It shares the helpers with the buttons, so each loaded value is also
    /// saved straight back.
    /// </summary>
    public void SetHintAndNotification()
    {
        // Must come first: it loads the stored value into SETTINGUTILS.Hint, which the next line
        // reads.
        SETTINGUTILS.GetSaved_HintStatus();
        SwitchHints(SETTINGUTILS.Hint);
        SwitchNotifications(SETTINGUTILS.GetSaved_Notificationtatus());
    }

    void SwitchHints(bool on)
    {
        // The assignment sets the setting before the save below, which takes no argument.
        HintSwitch.Show(SETTINGUTILS.Hint = on);
        SETTINGUTILS.saveHintKey();
    }

    void SwitchNotifications(bool on)
    {
        NotificationSwitch.Show(SETTINGUTILS.Notification = on);
        SETTINGUTILS.saveNotifytKey();
    }
}
