using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals.Characters;
using Velmora.Game.Social.Network;
using Velmora.Game.Social.Scores;

namespace Velmora.Game.Frontend;

// The popup's entrance.
public sealed partial class TargetPopup
{
    const float ButtonsAfter = 0.25f;
    const float GirlSquash = 100;

    Vector3 girlScale;
    Routine? entrance;

    /// <summary>The level is newly chosen, so the friends' scores are still to be fetched for it.</summary>
    bool onLevelClick;

    /// <summary>They swing in one after another.</summary>
    public IReadOnlyList<SceneObject> Buttons { get; set; } = [];

    /// <summary>Swings in last, and only while the player is logged out of the social network.</summary>
    public SceneObject? FBLoginButton { get; set; }

    public SceneObject GirlCharactor { get; set; } = null!;

    IEnumerable<SceneObject> OfferedButtons =>
        FBLoginButton is null || SocialNetwork.IsLoggedIn ? Buttons : Buttons.Append(FBLoginButton);

    /// <summary>Brings the popup on screen as it is, without reading the level again.</summary>
    public void MoveIntoCamera()
    {
        AudioClipManager.Instance.Play(LevelSelectionSounds.Popup);
        PlayOpening();
    }

    protected override void ActiveTint()
    {
        base.ActiveTint();
        if (!IsOpen || !onLevelClick) return;

        onLevelClick = false;
        SliderControlHorizontal.mee?.HideMe();
        parseScoreLoaderScript.obj?.getAllScoresFromParse(DremoLevelParserXML.currentLevel);
    }

    void Enter(int starsGot)
    {
        onLevelClick = true;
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
