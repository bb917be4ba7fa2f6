using Velmora.Engine.Animation;

namespace Velmora.Game.Economy.Wheel;

/// <summary>Starts an effect's animation, and removes the effect when that is complete.</summary>
public sealed class SR_LifeSpan(Animator animator) : Component
{
    public const string StartFlag = "StartEffect";
    public const string EndState = "Complete";

    public void stopAnim() => animator.SetBool(StartFlag, false);

    protected override void OnEnable() => animator.SetBool(StartFlag, true);

    protected override void Update()
    {
        if (animator.IsIn(EndState)) Owner.Destroy();
    }

    protected override void OnDisable() => Owner.Destroy();
}
