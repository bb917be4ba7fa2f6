namespace Velmora.Game.Screens;

/// <summary>A sprite switch: two buttons in one place, of which the one for the present state is shown.</summary>
public sealed record SwitchFaces(SceneObject On, SceneObject Off)
{
    public void Show(bool on)
    {
        On.SetActive(on);
        Off.SetActive(!on);
    }

    /// <summary>Makes this the sound switch's state: shown, stored, and passed on to the older player.</summary>
    public void SetSound(bool on)
    {
        Show(SETTINGUTILS.sound = on);
        SETTINGUTILS.saveSoundKey();
        if (on) RPlayer.obj?.EnableSounds();
        else RPlayer.obj?.DisableSounds();
    }

    /// <summary>As <see cref="SetSound"/>, for the music switch.</summary>
    public void SetMusic(bool on)
    {
        Show(SETTINGUTILS.music = on);
        SETTINGUTILS.saveMusicKey();
        if (on) RPlayer.obj?.EnableMusic();
        else RPlayer.obj?.DisableMusic();
    }
}
