using Velmora.Game.Goals;
using Velmora.Game.Goals.Characters;

namespace Velmora.Game.Screens;

/// <summary>What the two canvas end screens share. Each opens when it is activated, and stays until the scene is left.</summary>
public abstract class LevelEndScreen<TSelf> : StripPopup<TSelf> where TSelf : LevelEndScreen<TSelf>
{
    /// <summary>The time that the panel takes to grow.</summary>
    protected const float OpeningTime = 0.5f;

    /// <summary>From the adverts to the request for the friends' scores.</summary>
    protected const float FriendsScoresAfter = 0.5f;

    protected const int EarnedStar = 0, EmptyStar = 1;

    const float CurtainTime = 0.5f;

    public Text LevelNo { get; set; } = null!;

    public Text Score { get; set; } = null!;

    /// <summary>The star slots, in the order in which they are earned.</summary>
    public IReadOnlyList<Image> Stars { get; set; } = [];

    /// <summary>An earned star, then an empty one.</summary>
    public IReadOnlyList<Sprite> StarsSprites { get; set; } = [];

    /// <summary>The buttons, in the order in which they appear.</summary>
    public IReadOnlyList<SceneObject> Buttons { get; set; } = [];

    /// <summary>The music that loops once the screen has had its say.</summary>
    public AudioClip MenuSound { get; set; } = null!;

    public abstract void Open();

    protected override void OnEnable() => Open();

    /// <summary>An end screen never counts fewer than one star.</summary>
    protected static int ClampStarCount() =>
        GameProgressBar.Instance.StarCount = Math.Clamp(GameProgressBar.Instance.StarCount, 1, 3);

    /// <summary>Swings the panel in to a jingle, without the parts that are revealed afterwards.</summary>
    protected void Begin(InGameSounds jingle, SceneObject girl, Action backKey)
    {
        LevelNo.Value = PlayedLevel.Title;
        foreach (var part in Buttons.Append(girl)) part.SetActive(false);
        SceneMusic.Stop();
        AudioClipManager.Instance.Play(jingle);
        Show(backKey);
    }

    /// <summary>The buttons one by one, and then the girl.</summary>
    protected IEnumerator<Delay> RevealParts(SceneObject girl, GirlStates mood)
    {
        yield return Delay.For(SwingInTurn(Buttons));

        girl.ScaleFrom(Axes.Y(0), 1, Ease.OutElastic);
        girl.SetActive(true);
        girl.Require<GirlAnimController>().PlayAnim(mood);
    }

    protected void PlayMusic() => BGSoundManager.Instance.PlayAudioClip(MenuSound);

    protected void LeaveFor(string scene)
    {
        WinningConditions.obj.ShowLoadingBG(CurtainTime, scene);
        LeaveStack();
    }
}
