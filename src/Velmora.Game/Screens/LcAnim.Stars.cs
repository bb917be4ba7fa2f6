using Velmora.Game.Config;

namespace Velmora.Game.Screens;

// The page's stars, which pop one after another.
public sealed partial class LcAnim
{
    /// <summary>From a star's pop to its burst.</summary>
    const float starTravellingTime = 0.3f;

    public required SceneObject Star1 { get; init; }
    public required SceneObject Star2 { get; init; }
    public required SceneObject Star3 { get; init; }

    /// <summary>The burst at a star.</summary>
    public required Template Effect { get; init; }

    /// <summary>Another way for a star to come in: it drops onto its place from three times its size.</summary>
    public static IEnumerator<Delay> showStarTween(float waitTime, SceneObject star, Vector3 scale, Vector3 angles)
    {
        yield return Delay.Seconds(waitTime + 0.1f);

        (star.LocalScale, star.LocalAngles) = (scale, angles);
        star.ScaleFrom(3 * scale, SlideTime);
    }

    /// <summary>A won level always shows its first star.</summary>
    void ShowStars1() => PopStar(Star1, clip: 3, growAfter: 0.2f, settleAfter: 0.3f, settled: ShowStars2);

    void ShowStars2()
    {
        if (bar.StarCount > 1) PopStar(Star2, clip: 4, settled: ShowStars3);
        Invoke(BeforeLc.Delayadd, gameConfigs.LcAdDelay);
    }

    void ShowStars3()
    {
        if (bar.StarCount == 3) PopStar(Star3, clip: 5);
    }

    void PopStar(SceneObject star, int clip, float growAfter = 0, float settleAfter = 0.2f, Action? settled = null)
    {
        RPlayer.obj?.PlayClip(clip);
        star.ScaleTo(Axes.XY(2), SlideTime, delay: growAfter);
        star.ScaleTo(Axes.XY(1), SlideTime, Ease.OutBack, settleAfter, done: settled);
        Invoke(() => StarEffect(star), starTravellingTime);
    }

    void StarEffect(SceneObject Effect_posi) => Effect.Create(Effect_posi.Position, Effect_posi.Parent).Destroy(delay: 1);
}
