using System.Diagnostics.CodeAnalysis;
using Velmora.Game.Boards;

namespace Velmora.Game.Services.Sound;

/// <summary>
/// Two pairs of buttons for the <see cref="AudioPlayer"/>'s switches; one of each pair is shown. They are for a scene that
/// gives that player tracks or effects: the shipped levels are heard through the persistent players and their switches.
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
        setDefaultOptions();
    }

    protected override void OnCreate() => initMe();

    void initMe()
    {
        ap = Stage.Find(DravUtils.gmPanelName)?.Get<AudioPlayer>();
        if (isScriptBroken) Log.Debug("Cannot find game manager script! revise the FXtoggle script!");
        setDefaultOptions();
    }
}
