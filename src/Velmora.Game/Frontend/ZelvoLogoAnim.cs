using Velmora.Engine.Animation;
using Velmora.Game.Services.Presentation;

namespace Velmora.Game.Frontend;

/// <summary>The splash: the mascot moonwalks across, the logo drops in behind him, and the start-up screen follows.</summary>
public sealed class ZelvoLogoAnim : Component
{
    const float ShadowRestX = 0.04245925f;
    const float BoxRestY = -3.96f;

    static readonly PerRun<bool> skipButtons = new();

    /// <summary>The remote configuration allows levels to be skipped for coins.</summary>
    public static ref bool isSkipLeelbtn => ref skipButtons.Value;

    /// <summary>The logo, which waits above the screen.</summary>
    public required SceneObject ZelvoBox { get; init; }

    public required SceneObject Shadow { get; init; }

    /// <summary>The jingle.</summary>
    public required AudioClip Logo_sd { get; init; }

    /// <summary>Raised by the end of the walk's clip.</summary>
    public void MoonWalkEnded()
    {
        Owner.Require<Animator>().SetInteger(BofincharAnim.Parameter, BofincharAnim.Idle);
        ZelvoBox.SetActive(true);
        ZelvoBox.MoveTo(Axes.Y(BoxRestY), 0.5f, Ease.OutBounce);
        Invoke(showGameConfig, 1);
    }

    protected override void OnStart()
    {
        SETTINGUTILS.GetSaved_MusicStatus();
        if (SETTINGUTILS.music) Owner.Require<AudioSource>().PlayOneShot(Logo_sd);
        ZelvoBox.SetActive(false);
        Shadow.MoveTo(Axes.X(ShadowRestX), 7, delay: 0.65f);
    }

    static void showGameConfig() => Stage.LoadAsync(SceneNames.Loading);
}
