/*
 * Holds the switches in memory for the run and copies them to and from the preferences as 1 or 0.
 * A getter loads one switch; a save method writes the value in memory. Music and sound changes are
 * also passed on to the two players, while hint and notification have no such step.
 */
using Velmora.Game.Frontend.PathMap;

namespace Velmora.Game.Services;

/// <summary>The player's four switches. Each reads false until it is loaded, and on when nothing is stored.</summary>
public static class SETTINGUTILS
{
    public const string musicKEY = "mkey";
    public const string soundKEY = "skey";
    public const string NotifKey = "NotifKey";
    public const string HintKEY = "Hintkey";
    /// <summary>
    /// Not a switch: SavedKeys lists it as a number whose changes are saved at once.
    /// </summary>
    public const string LIVES_KEY = "GameLifes";

    static readonly PerRun<(bool Music, bool Sound, bool Notification, bool Hint)> switches = new();

    /// <summary>
    /// Returned by reference, so callers can assign it directly; the change is neither stored nor
    /// heard until saveMusicKey runs.
    /// </summary>
    public static ref bool music => ref switches.Value.Music;
    public static ref bool sound => ref switches.Value.Sound;
    public static ref bool Notification => ref switches.Value.Notification;
    public static ref bool Hint => ref switches.Value.Hint;

    public static void GetSaved_MusicStatus()
    {
        music = Load(musicKEY);
        if (!Preferences.HasInt(musicKEY)) Save(musicKEY, music);
        // This sets both players, so until the sound switch is loaded too, effects are muted.
        SetSoundStatus();
    }

    public static void GetSaved_SoundStatus()
    {
        sound = Load(soundKEY);
        if (!Preferences.HasInt(soundKEY)) Save(soundKEY, sound);
        SetSoundStatus();
    }

    public static void GetSaved_HintStatus()
    {
        Hint = Load(HintKEY);
        // With nothing stored, the default is not written here; the board, if there is one, is
        // told instead.
        if (!Preferences.HasInt(HintKEY)) TargetBoard.obj?.HintOn();
    }

    public static bool GetSaved_Notificationtatus()
    {
        Notification = Load(NotifKey);
        if (!Preferences.HasInt(NotifKey)) TargetBoard.obj?.Notific_On();
        return Notification;
    }

    public static void saveMusicKey()
    {
        Save(musicKEY, music);
        SetSoundStatus();
    }

    public static void saveSoundKey()
    {
        Save(soundKEY, sound);
        SetSoundStatus();
    }

    public static void saveHintKey() => Save(HintKEY, Hint);

    public static void saveNotifytKey() => Save(NotifKey, Notification);

    /// <summary>Mutes or unmutes the two persistent players to match the switches.</summary>
    public static void SetSoundStatus()
    {
        BGSoundManager.Instance.IsMute = !music;
        SoundManager.Instance.IsMute = !sound;
    }

    /// <summary>
    /// A missing key counts as 1, so on; any stored number but 1 reads as off.
    /// </summary>
    static bool Load(string key) => Preferences.GetInt(key, fallback: 1) == 1;

    static void Save(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);
}
