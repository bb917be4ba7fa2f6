/*
 * Each enabling runs one timed routine that hides the particles, pops the object in, shrinks it,
 * then opens and closes the showcase.
 */
namespace Velmora.Game.Services.Presentation;

/// <summary>Shows its object and shrinks it away, then springs a showcase of coins open and shut.</summary>
public sealed class ScaleObject : Component
{
    Vector3 restScale;

    public required SceneObject CoinParticles { get; init; }
    public required SceneObject CoinsShowCase { get; init; }

    /// <summary>
    /// Taken once, before any tween, because a finished run leaves the object at zero size.
    /// </summary>
    protected override void OnCreate() => restScale = Owner.LocalScale;

    protected override void OnEnable() => StartRoutine(Present());

    IEnumerator<Delay> Present()
    {
        CoinParticles.SetActive(false);
        Owner.LocalScale = restScale;
        Owner.ScaleFrom(Axes.XY(1), 0.5f);
        yield return Delay.Seconds(0.6f);

        Owner.ScaleTo(Axes.XY(0), 1);
        // Shorter than the one-second shrink, so the coins appear while the object is still
        // shrinking.
        yield return Delay.Seconds(0.3f);

        CoinParticles.SetActive(true);
        CoinsShowCase.ScaleTo(Axes.Y(1), 0.5f, Ease.OutElastic);
        yield return Delay.Seconds(1);

        CoinsShowCase.ScaleTo(Axes.Y(0), 0.3f);
    }
}
