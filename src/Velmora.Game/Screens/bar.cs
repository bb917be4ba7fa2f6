using Velmora.Game.Goals;

namespace Velmora.Game.Screens;

/// <summary>The star bar of the sprite level-complete page. It replays what the level's score bar earned, star by star.</summary>
public sealed class bar : Component
{
    /// <summary>A star's scale in its slot.</summary>
    public const float StarScaleval = 0.3f;

    /// <summary>A star's scale as it pops up.</summary>
    const float BeforeScaleval = 5;

    /// <summary>From a star's setting out for its slot to the flash of the ring.</summary>
    const float RingDelay = 1.1f;

    /// <summary>Just longer than <see cref="RingDelay"/>, so that each star gets its own ring.</summary>
    const float StarInterval = 1.15f;

    static readonly PerRun<int> starCount = new();

    /// <summary>The star whose ring is due.</summary>
    int index;

    /// <summary>The number of stars shown.</summary>
    public static ref int StarCount => ref starCount.Value;

    /// <summary>The bar's fill.</summary>
    public required Image bars { get; init; }

    public required IReadOnlyList<SceneObject> Stars { get; init; }

    /// <summary>The stars' slots.</summary>
    public required IReadOnlyList<SceneObject> starposi { get; init; }

    /// <summary>The ring that flashes on a star in its slot.</summary>
    public required SceneObject YellowCircle { get; init; }

    public void ShowOneStar() => Pop(0, popped: OneStar);

    public void ShowTwoStar() => Pop(1, popped: TwoStar);

    public void ShowThreeStar() => Pop(2, popped: ThreeStar);

    protected override void OnStart()
    {
        StarCount = 0;
        YellowCircle.LocalScale = Vector3.Zero;
        StartRoutine(Follow(GameProgressBar.Instance));
    }

    IEnumerator<Delay> Follow(GameProgressBar scoreBar)
    {
        bars.Owner.TweenValue(0, scoreBar.ProgressBarImage.FillAmount, 2, fill => bars.FillAmount = fill, Ease.OutQuad);
        Action[] shows = [ShowOneStar, ShowTwoStar, ShowThreeStar];
        foreach (var show in shows.Take(scoreBar.StarCount))
        {
            show();
            yield return Delay.Seconds(StarInterval);
        }
    }

    void Pop(int star, Action popped)
    {
        RPlayer.obj?.PlayClip(1);
        Stars[star].ScaleTo(Axes.XY(BeforeScaleval), 0.3f, done: popped);
        StarCount = star + 1;
    }

    void OneStar() => SendToSlot(0);

    void TwoStar() => SendToSlot(1);

    void ThreeStar() => SendToSlot(2);

    void SendToSlot(int star)
    {
        Stars[star].MoveTo(starposi[star].Position.XY());
        Stars[star].ScaleTo(Axes.XY(StarScaleval));
        index = star;
        Invoke(YellowCir, RingDelay);
    }

    void YellowCir()
    {
        YellowCircle.Position = Stars[index].Position;
        YellowCircle.ScaleTo(Axes.XY(3), 0.5f);
        YellowCircle.ScaleTo(Axes.XY(0), 0.5f, delay: 0.5f);
    }
}
