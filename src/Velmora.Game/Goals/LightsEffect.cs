namespace Velmora.Game.Goals;

/// <summary>Lets its object flicker until it is switched off.</summary>
public sealed class LightsEffect : LightEffect
{
    protected override float FadeTime => 0.15f;

    protected override float RestTime => 0.01f;

    /// <summary>Puts the light out for good.</summary>
    public void stopeffect()
    {
        Owner.Alpha = 0;
        stopp();
    }

    protected override void OnEnable() => LightOn();

    void stopp()
    {
        Owner.StopTweens();
        Owner.SetActive(false);
    }
}
