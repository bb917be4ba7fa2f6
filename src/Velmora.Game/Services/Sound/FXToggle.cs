using System.Diagnostics.CodeAnalysis;
using Velmora.Game.Boards;

namespace Velmora.Game.Services.Sound;

/// <summary>
/// The level's own effects and music switches for the <see cref="AudioPlayer"/>: two pairs of buttons, of which one of
/// each pair is shown. The music pair is hidden where the player has no tracks.
/// </summary>
public sealed class FXToggle : Component
{
    /// <summary>The board's player; null in a scene without a board.</summary>
    AudioPlayer? ap;

    public required SceneObject FxOn { get; init; }
    public required SceneObject FxOff { get; init; }
    public required SceneObject MusicOn { get; init; }
    public required SceneObject MusicOff { get; init; }

    /// <summary>Without a player the buttons do nothing.</summary>
    [MemberNotNullWhen(false, nameof(ap))]
    bool isScriptBroken => ap is null;

    public void setDefaultOptions()
    {
        if (isScriptBroken) return;
        FxOn.SetActive(ap.enableSoundFX);
        FxOff.SetActive(!ap.enableSoundFX);
        MusicOn.SetActive(ap is { bgm: not null, enableMusic: true });
        MusicOff.SetActive(ap is { bgm: not null, enableMusic: false });
    }

    /// <summary>Sets the other state than the one that the clicked button showed.</summary>
    public void slaveClick(soundButtonType IamA)
    {
        if (isScriptBroken) return;
        if (IamA is soundButtonType.FX_ON or soundButtonType.FX_OFF) ap.enableSoundFX = IamA == soundButtonType.FX_OFF;
        else ap.SetMusic(IamA == soundButtonType.MUSIC_OFF);
    }

    protected override void OnCreate() => initMe();

    // The pause popup and the exit fan turn the same switches.
    protected override void OnDestroy()
    {
        if (ap is not null) ap.SwitchesChanged -= setDefaultOptions;
    }

    void initMe()
    {
        ap = Stage.Find(DravUtils.gmPanelName)?.Get<AudioPlayer>();
        if (isScriptBroken) Log.Debug("Cannot find game manager script! revise the FXtoggle script!");
        else ap.SwitchesChanged += setDefaultOptions;
        setDefaultOptions();
    }
}
