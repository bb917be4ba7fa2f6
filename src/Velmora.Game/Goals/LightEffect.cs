namespace Velmora.Game.Goals;

/// <summary>Lets its object fade out and in again, once in three seconds.</summary>
public class LightEffect : Component
{
    protected virtual float FadeTime => 1;

    protected virtual float RestTime => 0.5f;

    protected override void OnStart() => LightOff();

    protected void LightOn() => Owner.FadeTo(1, FadeTime, Ease.OutExpo, RestTime, done: LightOff);

    void LightOff() => Owner.FadeTo(0, FadeTime, Ease.OutExpo, RestTime, done: LightOn);
}
