namespace Velmora.Game.Social.Scores;

/// <summary>
/// The strip for the friends' scores of a level, and the friend last beaten. Without a score service it stays empty.
/// </summary>
public sealed class SliderControlHorizontal : Component
{
    /// <summary>Values of <see cref="ScoreScrollerY"/>.</summary>
    public const float UnderLevelStart = 0.1f, UnderLevelComplete = 0.2f, MidScreen = 0.5f;

    static readonly PerRun<State> state = new(() => new());

    public static SliderControlHorizontal? mee => Singleton<SliderControlHorizontal>.Current;

    /// <summary>The slider is held hidden until scores are asked for.</summary>
    public static ref bool IsForcedHide => ref state.Value.IsForcedHide;

    /// <summary>The slider's height, as a share of the screen's.</summary>
    public static ref float ScoreScrollerY => ref state.Value.Height;

    /// <summary>The player's score on the level just finished.</summary>
    public static ref int CurrentPlayerLevelScore => ref state.Value.PlayerScore;

    public static ref string beatedScore => ref state.Value.Score;
    public static ref string beatedPersonName => ref state.Value.Name;
    public static ref string beatedPersonFbId => ref state.Value.Id;
    public static ref string beatedPushtoken => ref state.Value.PushToken;
    public static ref Sprite? beatedPic => ref state.Value.Picture;

    /// <summary>Holds the tiles.</summary>
    public required SceneObject ScrollParent { get; init; }

    public void HideMe()
    {
        (FBMainMenu.ShoouldShowScores, IsForcedHide) = (false, true);
        destroyObjects();
    }

    public void destroyObjects()
    {
        foreach (var tile in ScrollParent.Children) tile.Destroy();
    }

    /// <summary>Readies the strip for a new set of tiles.</summary>
    public void createStoredLevels()
    {
        ScrollParent.LocalPosition = new(0, Screen.Bottom + ScoreScrollerY * Screen.Height, 0);
        if (!IsForcedHide) beatedPersonName = beatedPersonFbId = "";
    }

    protected override void OnCreate() => Singleton<SliderControlHorizontal>.Current = this;

    sealed class State
    {
        public bool IsForcedHide;
        public float Height = UnderLevelStart;
        public int PlayerScore;
        public string Score = "", Name = "", Id = "", PushToken = "";
        public Sprite? Picture;
    }
}
