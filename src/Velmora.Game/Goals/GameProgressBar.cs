namespace Velmora.Game.Goals;

/// <summary>The score bar with its three stars. The board decides when a star is earned; the bar makes a show of it.</summary>
public sealed class GameProgressBar : Component
{
    /// <summary>Degrees a step.</summary>
    const float BonusStarSpin = 10;

    static readonly Vector3 StarBirthplace = new(0, 0, -20);

    /// <summary>The big star of each slot, on its way there.</summary>
    readonly SceneObject[] starEffects = new SceneObject[3];

    /// <summary>The bonus stars in flight.</summary>
    readonly List<SceneObject> rotateGameObjects = [];

    public static GameProgressBar Instance => Singleton<GameProgressBar>.Require();

    public required Image ProgressBarImage { get; init; }

    /// <summary>The slots that earned stars fly to.</summary>
    public required IReadOnlyList<Image> Stars { get; init; }

    /// <summary>What a slot shows once its star has arrived.</summary>
    public required Sprite StarSprite { get; init; }

    /// <summary>The big star of the moment it is earned.</summary>
    public required Template StarEffect { get; init; }

    /// <summary>The glow behind a big star.</summary>
    public required SceneObject StarBG { get; init; }

    /// <summary>The glow's spin, in degrees a step.</summary>
    public required float Speed { get; init; }

    /// <summary>The small star that the bonus phase throws at a cell.</summary>
    public required Template RemainingStarEffect { get; init; }

    /// <summary>Stars earned in this level.</summary>
    public int StarCount { get; set; }

    /// <summary>The glow shows, and spins.</summary>
    bool starRotateOn
    {
        get => StarBG.ActiveSelf;
        set => StarBG.SetActive(value);
    }

    /// <summary>Awards a star, by its index from 0.</summary>
    public void ShowStar(int index)
    {
        StarCount = index + 1;
        var star = starEffects[index] = StarEffect.Create(StarBirthplace, Owner.Parent);
        star.ScaleTo(Axes.XY(2), 0.5f, Ease.Linear);
        star.MoveTo(Axes.Y(0.1f), 0.2f, Ease.Linear, loop: Loop.PingPong);
        StartRoutine(ShowStarEffect(index));
    }

    /// <summary>Throws a bonus star at a place in the world.</summary>
    public void InstantiateStarEffect(Vector3 pos)
    {
        var star = RemainingStarEffect.Create();
        var start = star.Position + new Vector3(12, 0, 0);
        PerabolicPath.FollowTarget(star, MovePath.Perabolic, start, pos.WithZ(start.Z), TimeToTravel: 1, singleArc: true);
        star.ScaleTo(Axes.XY(1.5f), 0.9f, Ease.Linear);
        StartRoutine(RotateObj(star));
    }

    protected override void OnCreate()
    {
        Singleton<GameProgressBar>.Current = this;
        ProgressBarImage.FillAmount = 0;
    }

    protected override void Update()
    {
        if (starRotateOn) StarBG.LocalRotation += Speed;
        foreach (var star in rotateGameObjects) star.LocalRotation += BonusStarSpin;
    }

    IEnumerator<Delay> ShowStarEffect(int index)
    {
        var star = starEffects[index];
        StarBG.Position = star.Position;
        starRotateOn = true;
        AudioClipManager.Instance.Play(InGameSounds.GamePlayStar);
        yield return Delay.Seconds(1);

        starRotateOn = false;
        star.ScaleTo(Axes.XY(1), 0.5f, Ease.Linear);
        star.MoveTo(Stars[index].Owner.Position.XY(), done: () => starTravelled(index));
    }

    void starTravelled(int index)
    {
        starEffects[index].Destroy();
        Stars[index].Sprite = StarSprite;
        Stars[index].Owner.ScaleFrom(Axes.XY(1.5f), 0.25f, Ease.OutBounce);
    }

    IEnumerator<Delay> RotateObj(SceneObject star)
    {
        rotateGameObjects.Add(star);
        yield return Delay.Seconds(0.5f);
        rotateGameObjects.Remove(star);
        star.Destroy();
    }
}
