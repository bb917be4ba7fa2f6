using Velmora.Game.Config;

namespace Velmora.Game.Screens;

// The page's stars, which pop one after another.
public sealed partial class LcAnim
{
    /// <summary>The first star's clip on the older player's effect channel. The others' follow it.</summary>
    const int FirstStarClip = 3;

    /// <summary>From a star's pop to its burst.</summary>
    const float starTravellingTime = 0.3f;

    public required IReadOnlyList<SceneObject> Stars { get; init; }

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
    void ShowStars1() => PopStar(0, growAfter: 0.2f, settleAfter: 0.3f, settled: ShowStars2);

    void ShowStars2()
    {
        if (bar.StarCount > 1) PopStar(1, settled: ShowStars3);
        Invoke(BeforeLc.Delayadd, gameConfigs.LcAdDelay);
    }

    void ShowStars3()
    {
        if (bar.StarCount == 3) PopStar(2);
    }

    void PopStar(int index, float growAfter = 0, float settleAfter = 0.2f, Action? settled = null)
    {
        var star = Stars[index];
        RPlayer.obj?.PlayClip(FirstStarClip + index);
        star.ScaleTo(Axes.XY(2), SlideTime, delay: growAfter);
        star.ScaleTo(Axes.XY(1), SlideTime, Ease.OutBack, settleAfter, done: settled);
        Invoke(() => Effect.Create(star.Position, star.Parent).Destroy(delay: 1), starTravellingTime);
    }
}
