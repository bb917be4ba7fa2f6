using Velmora.Game.Boards;
using Velmora.Game.Goals;
using Velmora.Game.Goals.Characters;

namespace Velmora.Game.Screens;

/// <summary>What the two canvas end screens share. Each opens when it is activated, and stays until the scene is left.</summary>
public abstract class LevelEndScreen<TSelf> : Popup<TSelf> where TSelf : LevelEndScreen<TSelf>
{
    /// <summary>The time that the panel takes to grow.</summary>
    protected const float OpeningTime = 0.5f;

    const float CurtainTime = 0.5f;

    public Text LevelNo { get; set; } = null!;

    public Text Score { get; set; } = null!;

    /// <summary>The star slots, in the order in which they are earned.</summary>
    public IReadOnlyList<Image> Stars { get; set; } = [];

    /// <summary>The strip that drops out from under the panel.</summary>
    public SceneObject FBStrip { get; set; } = null!;

    /// <summary>The buttons, in the order in which they appear.</summary>
    public IReadOnlyList<SceneObject> Buttons { get; set; } = [];

    public GirlAnimController Character { get; set; } = null!;

    /// <summary>The music that loops once the screen has had its say.</summary>
    public AudioClip MenuSound { get; set; } = null!;

    protected static long FinalScore => DravUtils.gm.score;

    public abstract void Open();

    protected override void OnEnable() => Open();

    /// <summary>An end screen never counts fewer than one star.</summary>
    protected static int ClampStarCount() =>
        GameProgressBar.Instance.StarCount = Math.Clamp(GameProgressBar.Instance.StarCount, 1, 3);

    /// <summary>Swings the panel in to a jingle, without the parts that are revealed afterwards.</summary>
    protected void Begin(InGameSounds jingle, Action backKey)
    {
        LevelNo.Value = PlayedLevel.Title;
        foreach (var part in (IEnumerable<SceneObject>)[.. Buttons, Character.Owner, FBStrip]) part.SetActive(false);
        BGSoundManager.Instance.StopPlaying();
        AudioClipManager.Instance.Play(jingle);
        Show(backKey);
    }

    /// <summary>The strip, the buttons one by one, and then the girl.</summary>
    protected IEnumerator<Delay> RevealParts(GirlStates mood)
    {
        FBStrip.MoveFrom(Axes.Y(FBStrip.LocalPosition.Y + 100), 0.3f, Ease.OutBounce, local: true);
        FBStrip.SetActive(true);
        yield return Delay.For(SwingInTurn(Buttons));

        Character.Owner.ScaleFrom(Axes.Y(0), 1, Ease.OutElastic);
        Character.Owner.SetActive(true);
        Character.PlayAnim(mood);
    }

    protected void PlayMusic() => BGSoundManager.Instance.PlayAudioClip(MenuSound);

    protected void LeaveFor(string scene)
    {
        WinningConditions.obj.ShowLoadingBG(CurtainTime, scene);
        LeaveStack();
    }
}
