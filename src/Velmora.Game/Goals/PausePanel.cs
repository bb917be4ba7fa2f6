namespace Velmora.Game.Goals;

/// <summary>The pause popup, with the sound and music switches. Whoever opens it pauses the board first.</summary>
public sealed class PausePanel : Popup<PausePanel>
{
    /// <summary>The knobs of the switches: sound effects, then music.</summary>
    public SceneObject[] Toggles { get; set; } = [];

    public void Open() => Show(Close);

    public void Close() => TryHide();

    public void SoundOnOff()
    {
        SETTINGUTILS.sound = !SETTINGUTILS.sound;
        SETTINGUTILS.saveSoundKey();
        Knob.Set(Toggles[0], SETTINGUTILS.sound);
    }

    public void MusicOnOff()
    {
        SETTINGUTILS.music = !SETTINGUTILS.music;
        SETTINGUTILS.saveMusicKey();
        Knob.Set(Toggles[1], SETTINGUTILS.music);
    }

    protected override void OnCreate()
    {
        SetToggles();
        base.OnCreate();
    }

    void SetToggles()
    {
        SETTINGUTILS.GetSaved_SoundStatus();
        SETTINGUTILS.GetSaved_MusicStatus();
        Knob.Set(Toggles[0], SETTINGUTILS.sound);
        Knob.Set(Toggles[1], SETTINGUTILS.music);
    }
}
