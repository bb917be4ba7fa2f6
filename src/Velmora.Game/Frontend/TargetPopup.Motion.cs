using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals.Characters;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Frontend;

public sealed partial class TargetPopup
{
    const float ButtonsAfter = 0.25f;
    const float StripDrop = 100;
    const float StripRise = 170;
    const float GirlSquash = 100;

    /// <summary>On closing, the panel waits this long for the strip to get away.</summary>
    const float StripLeavesIn = 0.3f;

    Vector3 stripPlace;
    Vector3 girlScale;
    Routine? entrance;

    /// <summary>They swing in one after another.</summary>
    public IReadOnlyList<SceneObject> Buttons { get; set; } = [];

    /// <summary>Swings in last, and only while the player is logged out of the social network.</summary>
    public SceneObject? FBLoginButton { get; set; }

    /// <summary>The social strip, which drops out from behind the panel.</summary>
    public SceneObject FBStrip { get; set; } = null!;

    public SceneObject GirlCharactor { get; set; } = null!;

    IEnumerable<SceneObject> OfferedButtons =>
        FBLoginButton is null || SocialNetwork.IsLoggedIn ? Buttons : Buttons.Append(FBLoginButton);

    /// <summary>Brings the popup on screen as it is, without reading the level again.</summary>
    public void MoveIntoCamera()
    {
        CancelInvoke(HideStrip);
        HideStrip();
        Panel.StopTweens();
        AudioClipManager.Instance.Play(LevelSelectionSounds.Popup);
        PlayOpening();
    }

    protected override void ActiveTint()
    {
        if (!IsOpen) return;
        FBStrip.SetActive(true);
        FBStrip.MoveFrom(Axes.Y(stripPlace.Y + StripDrop), 0.3f, Ease.OutBounce, local: true);
        base.ActiveTint();
        SliderControlHorizontal.mee?.HideMe();
        parseScoreLoaderScript.obj?.getAllScoresFromParse(DremoLevelParserXML.currentLevel);
    }

    protected override float TakePanelAway(float swingTime)
    {
        FBStrip.MoveTo(Axes.Y(stripPlace.Y + StripRise), 0.2f, Ease.Linear, local: true);
        Invoke(HideStrip, StripLeavesIn);
        Panel.RotateTo(Tilted, swingTime, Ease.OutElastic, StripLeavesIn);
        Panel.ScaleTo(Axes.XY(0), 0.3f, delay: StripLeavesIn);
        return StripLeavesIn + 1;
    }

    void HideStrip()
    {
        FBStrip.StopTweens();
        FBStrip.SetActive(false);
        FBStrip.LocalPosition = stripPlace;
    }

    void Enter(int starsGot)
    {
        MoveIntoCamera();
        entrance?.Stop();
        entrance = StartRoutine(ShowButtonAnimation(ButtonsAfter, starsGot));
    }

    IEnumerator<Delay> ShowButtonAnimation(float waitTime, int starsGot)
    {
        foreach (var part in Buttons.Append(GirlCharactor)) part.SetActive(false);
        FBLoginButton?.SetActive(false);
        yield return Delay.Seconds(waitTime);

        ShowStars(starsGot);
        yield return Delay.For(SwingInTurn(OfferedButtons));
        FinishEntrance();
    }

    /// <summary>
    /// The girl comes last, and only then does the back key reach the popup. A press that comes sooner cuts the entrance
    /// short: otherwise it would be lost, or the popup would join the stack above the one that the press opened.
    /// </summary>
    void FinishEntrance()
    {
        if (entrance is null) return;
        entrance.Stop();
        entrance = null;

        foreach (var button in OfferedButtons) button.SetActive(true);
        GirlCharactor.LocalScale = girlScale;
        GirlCharactor.SetActive(true);
        GirlCharactor.ScaleFrom(Axes.Y(GirlSquash), 1, Ease.OutElastic);
        GirlCharactor.Require<GirlAnimController>().PlayAnim(GirlStates.Cheerup);
        JoinStack(Close);
    }
}
