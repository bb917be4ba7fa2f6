/*
 * Runs one timed routine from OnStart that fades in the wheel, pops up the picture and throws out
 * the gems, then draws them back and takes it all away, while Update turns the wheel for as long
 * as its object is active.
 */
namespace Velmora.Game.Goals;

/// <summary>Plays when first shown: a picture pops up before a wheel of light, amid bursting gems.</summary>
public sealed class PastryEffect : Component
{
    const int CoinsClip = 8;
    const float Beat = 0.3f;

    public required SceneObject EffectWheel { get; init; }

    /// <summary>The picture.</summary>
    public required SceneObject Popup { get; init; }

    /// <summary>Each stands where it bursts out to.</summary>
    public required IReadOnlyList<SceneObject> Gems { get; init; }

    public required SceneObject ParticlesPastry { get; init; }

    /// <summary>The wheel's spin, in degrees a step.</summary>
    public required float Speed { get; init; }

    /// <summary>The wheel shows, and spins.</summary>
    bool shouldRotate
    {
        get => EffectWheel.ActiveSelf;
        set => EffectWheel.SetActive(value);
    }

    protected override void OnStart() => StartRoutine(ShowEffect());

    protected override void Update()
    {
        // Adds a fixed angle per step, not per second, so the turning rate follows the step rate.
        if (shouldRotate) EffectWheel.LocalRotation += Speed;
    }

    IEnumerator<Delay> ShowEffect()
    {
        yield return Delay.NextStep;

        EffectWheel.FadeFrom(0.3f, Beat, Ease.OutExpo);
        shouldRotate = true;
        yield return Delay.Seconds(0.2f);

        RPlayer.obj?.PlaySource5Clip(CoinsClip);
        Popup.ScaleFrom(0.8f * Popup.LocalScale, 1, Ease.OutElastic);
        Popup.SetActive(true);
        ParticlesPastry.SetActive(true);
        // The picture's one-second bounce is still running when the gems burst out 0.3 seconds in.
        yield return Delay.Seconds(Beat);

        foreach (var gem in Gems)
        {
            gem.MoveFrom(Vector3.Zero, Beat, Ease.OutSine, local: true);
            gem.SetActive(true);
        }

        // Counts from the start of the 0.3-second flight, so the gems rest for about 0.7 seconds.
        yield return Delay.Seconds(1);

        foreach (var gem in Gems) gem.MoveTo(Vector3.Zero, Beat, Ease.OutSine, local: true);
        yield return Delay.Seconds(0.2f);

        // Comes 0.2 seconds into a 0.3-second move, so the gems vanish just short of the centre.
        foreach (var gem in Gems) gem.SetActive(false);
        ParticlesPastry.SetActive(false);
        Popup.ScaleTo(Vector3.Zero, Beat);
        EffectWheel.FadeTo(0, Beat, Ease.OutExpo);
        yield return Delay.Seconds(0.2f);

        // Hides the wheel, which also stops the turning in Update.
        shouldRotate = false;
    }
}
