namespace Velmora.Game.Services.Sound;

/// <summary>Two pairs of buttons for the <see cref="AudioPlayer"/>'s switches; one of each pair is shown.</summary>
public sealed class FXToggle : Component
{
    public required AudioPlayer ap { get; init; }
    public required SceneObject FxOn { get; init; }
    public required SceneObject FxOff { get; init; }
    public required SceneObject MusicOn { get; init; }
    public required SceneObject MusicOff { get; init; }

    public void setDefaultOptions()
    {
        FxOn.SetActive(ap.enableSoundFX);
        FxOff.SetActive(!ap.enableSoundFX);
        MusicOn.SetActive(ap is { bgm: not null, enableMusic: true });
        MusicOff.SetActive(ap is { bgm: not null, enableMusic: false });
    }

    /// <summary>Sets the other state than the one that the clicked button showed.</summary>
    public void slaveClick(soundButtonType IamA)
    {
        if (IamA is soundButtonType.FX_ON or soundButtonType.FX_OFF) ap.enableSoundFX = IamA == soundButtonType.FX_OFF;
        else ap.SetMusic(IamA == soundButtonType.MUSIC_OFF);
        setDefaultOptions();
    }

    protected override void OnCreate() => setDefaultOptions();
}
