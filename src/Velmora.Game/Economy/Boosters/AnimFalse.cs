using Velmora.Engine.Animation;

namespace Velmora.Game.Economy.Boosters;

/// <summary>Ends the strike of the strip's hammer: a burst, a shake of the camera, and the hammer is gone.</summary>
public sealed class AnimFalse : Component
{
    const float EffectLife = 4;
    const float EffectLift = 15;

    public required SceneObject GamePlayCam { get; init; }

    /// <summary>The end event of the animation.</summary>
    public void CheckLastFrame()
    {
        var hammer = BoosterStrip.obj.lolipopanim;
        BoosterStrip.obj.lolipopanimeffect.Create(hammer.Position - Vector3.UnitZ * EffectLift).Destroy(EffectLife);
        GamePlayCam.ShakePosition(Axes.XY(0.5f), 0.5f);
        hammer.ScaleTo(Axes.XY(1), 2.2f, delay: 1);
        Invoke(activessfalse, 0.2f);
    }

    protected override void OnEnable()
    {
        var animator = Owner.Require<Animator>();
        animator.Play(animator.State);
    }

    void activessfalse() => Owner.Parent?.SetActive(false);
}
