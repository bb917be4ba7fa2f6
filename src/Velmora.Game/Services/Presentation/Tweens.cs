namespace Velmora.Game.Services.Presentation;

/// <summary>Draws the eye to a button with a squash, a stretch or a heartbeat, once or repeatedly.</summary>
public sealed class Tweens : Component
{
    Vector3 ScaleValue;

    public EffectType ScaleEffectType { get; init; }

    /// <summary>Seconds of one half of the effect.</summary>
    public float TotalTime { get; init; }

    /// <summary>The change of size, from 0 to 1.</summary>
    public float ChangeAmount { get; set; }

    public bool LoopOn { get; init; }

    /// <summary>Starts by itself, after <see cref="DefaultWaitTime"/>.</summary>
    public bool IsDefault { get; init; }

    public float WaitAtLoop { get; init; }
    public float DefaultWaitTime { get; init; } = 0.3f;

    public IEnumerator<Delay> StartAnim(float t)
    {
        yield return Delay.Seconds(t);

        ScaleValue = Owner.LocalScale;
        ChangeAmount = Math.Clamp(ChangeAmount, 0, 1);
        ScaleIncreaseButton();
        var period = TotalTime * 2 + WaitAtLoop;
        if (LoopOn) InvokeRepeating(ScaleIncreaseButton, period, period);
    }

    public void StopAnim()
    {
        CancelInvoke(ScaleIncreaseButton);
        Owner.StopTweens();
    }

    public void ScaleIncreaseButton()
    {
        if (ScaleEffectType == EffectType.HEARTBEAT)
        {
            Owner.PunchScale(new Vector3(ChangeAmount), TotalTime * 2);
            return;
        }

        var direction = ScaleEffectType switch
        {
            EffectType.XYINVERSE => new Vector2(1, -1),
            EffectType.JELLYEFFECT => new Vector2(-1, 1),
            _ => Vector2.One,
        };
        var peak = ScaleValue.XY() * (Vector2.One + direction * ChangeAmount);
        Owner.ScaleTo(peak, TotalTime, Ease.Linear, done: ScaleDecreaseButton);
    }

    public void ScaleDecreaseButton() => Owner.ScaleTo(ScaleValue, TotalTime, Ease.Linear);

    protected override void OnStart()
    {
        ScaleValue = Owner.LocalScale;
        if (IsDefault) StartRoutine(StartAnim(DefaultWaitTime));
    }
}
