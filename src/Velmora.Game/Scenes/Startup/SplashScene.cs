/*
 * Stages the splash on the shared night stage: the mascot glides in from the left while the logo
 * grows, and the emblem waits high above the cloud. Build hands the emblem and the shadow to
 * ZelvoLogoAnim, which takes over when the animator reports the end of the walk. WalkTime ties
 * together the move, the speed of the walk clip and the delay of the shadow.
 */
using Velmora.Engine.Animation;
using Velmora.Game.Frontend;
using Velmora.Game.Scenes.Cast;
using Velmora.Game.Scenes.Scenery;
using Velmora.Game.Services.Presentation;

namespace Velmora.Game.Scenes.Startup;

/// <summary>The first scene: the mascot moonwalks along a cloud, and the emblem drops on to it.</summary>
static class SplashScene
{
    const float CameraY = -2;
    const float CloudTop = -9.4f;

    /// <summary>The walk is hurried, so that the title is soon there.</summary>
    const float WalkTime = 1.25f;
    /// <summary>
    /// The clip's own length in seconds at normal speed, needed to fit one pass of it into
    /// WalkTime.
    /// </summary>
    const float WalkClipLength = 2.4f;

    public static void Build(Scene scene)
    {
        var stage = NightStage.Build(scene, CameraY);
        stage.FindChild("Logo")!.ScaleFrom(Axes.XY(0), 0.9f, Ease.OutBack);
        NightStage.Clouds(stage);

        var set = scene.Root("Set");
        var shadow = set.Sprite(Art.Cast.Shadow, (-3, CloudTop - 0.2f), 8).Owner;
        // The shadow begins to fade in only when the walk's move is over.
        shadow.FadeFrom(0, 0.3f, delay: WalkTime);
        var emblem = Emblem(set);

        var mascot = set.Mascot((-8, CloudTop - 0.6f), 0.95f, driven: false);
        mascot.MoveTo(Axes.X(7.6f), WalkTime, Ease.OutSine);
        mascot.Add<AudioSource>();
        var splash = mascot.Add(new ZelvoLogoAnim { ZelvoBox = emblem, Shadow = shadow, Logo_sd = Clips.Sfx.Logo });

        // The handler is registered under the method's own name through nameof, so renaming the
        // method also changes the name that the animator listens for.
        var walk = mascot.Require<Animator>().On(nameof(splash.MoonWalkEnded), splash.MoonWalkEnded);
        // 2.4 / 1.25 gives a speed of 1.92, so one pass of the clip takes as long as the move
        // across the cloud.
        walk.Speed = WalkClipLength / WalkTime;
        walk.SetInteger(BofincharAnim.Parameter, BofincharAnim.Glide);
    }

    static SceneObject Emblem(SceneObject set)
    {
        var emblem = set.Group("Emblem", (0, 28));
        emblem.TurningRays(0, 22);
        emblem.Sprite(Art.Brand.Emblem);
        return emblem;
    }
}
