using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Frontend;
using Velmora.Game.Services.Fitting;

namespace Velmora.Game.Goals;

// The scene around the board: the HUD's reveal, the backdrop, the shuffle box and the curtain.
public sealed partial class WinningConditions
{
    const int Boy = 0, Girl = 1;
    const float RevealTime = 0.5f;

    bool isRevealed;

    // The four groups that slide in when play begins.
    public required SceneObject AllBoosters { get; init; }
    public required SceneObject CollectGamePael { get; init; }
    public required SceneObject MovesScorePanel { get; init; }
    public required SceneObject InGameChar { get; init; }

    /// <summary>The boy, then the girl.</summary>
    public required IReadOnlyList<SceneObject> TotalCharacters { get; init; }

    public required SceneObject DogCharacter { get; init; }

    /// <summary>The animal of rescue levels.</summary>
    public required SceneObject FeedingCharacter { get; init; }

    /// <summary>The counter's caption.</summary>
    public required Text MovesLabel { get; init; }

    /// <summary>The counter of moves or seconds.</summary>
    public required Text MovesText { get; init; }

    /// <summary>The badge that the counter stands on.</summary>
    public required SceneObject MovesNTimepatch { get; init; }

    /// <summary>The backdrop.</summary>
    public required SpriteRenderer BGPlayArea { get; init; }

    public required IReadOnlyList<Sprite> BGSprites { get; init; }

    public required SceneObject shuffleBoxImg { get; init; }

    /// <summary>The shuffle box's lid.</summary>
    public required SceneObject shuffleBoxTopImg { get; init; }

    public required Curtain LoadingBG { get; init; }

    /// <summary>Lets play begin after the goals' overview. The first call slides the HUD in and starts the board's loops.</summary>
    public void ShowUIElements()
    {
        GameManager.Pause.Release(TargetHintParent);
        if (isRevealed) return;

        isRevealed = true;
        SlideIn(AllBoosters, Axes.Y(-25));
        SlideIn(CollectGamePael, Axes.Y(25));
        SlideIn(MovesScorePanel, Axes.X(-300));
        SlideIn(InGameChar, Axes.X(20));
        DogCharacter.SetActive(false);
        FeedingCharacter.SetActive(DremoLevelParserXML.isanimalRescueGame);
        AudioClipManager.Instance.Play(InGameSounds.ShowHintTransition);
        if (DremoLevelParserXML.isanimalRescueGame)
        {
            foreach (var character in TotalCharacters) character.SetActive(false);
            SlideIn(gm.FoxThings, Axes.X(20));
        }

        StartRoutine(gm.BoardCheckStart(RevealTime));
    }

    /// <summary>Draws the curtain over <paramref name="waitTime"/> and loads a scene. Input is ignored meanwhile.</summary>
    public void ShowLoadingBG(float waitTime, string sceneName)
    {
        Input.IgnoreUntilNextScene();
        LoadingBG.Draw(waitTime, playDelay);
        StartRoutine(ProgressBar.loadNextScene(waitTime, sceneName));
    }

    /// <summary>A box comes in, takes the pieces, is shaken, gives them back and leaves.</summary>
    public void animateShuffleBox()
    {
        var (box, lid) = (shuffleBoxImg, shuffleBoxTopImg);
        var (open, shut) = (new Vector2(-0.95f, 0.05f), new Vector2(-0.09f, 0.7f));
        var filled = 0.3f + 0.02f * gm.noOfShufflePieces;

        box.StopTweens(includeChildren: true);
        box.SetActive(true);
        Slide(box, new(18.1f, 2.2f), 0.2f, delay: 0);
        Slide(lid, open, 0.1f, delay: 0.23f);
        Slide(lid, shut, 0.2f, filled + 0.4f);
        box.ShakeRotation(new Axes(OnX: 50, OnZ: 50), delay: filled + 0.7f);
        Slide(lid, open, 0.1f, filled + 1.6f);
        Slide(lid, shut, 0.2f, filled + 2.7f);
        Slide(box, new(25, -5.5f), 0.2f, filled + 3, done: () => box.SetActive(false));

        static void Slide(SceneObject part, Vector2 to, float time, float delay, Action? done = null) =>
            part.MoveTo(Axes.XY(UIResolutionSet.newPosX(to.X), to.Y), time, Ease.Linear, delay, local: true, done: done);
    }

    static void SlideIn(SceneObject group, Axes from)
    {
        group.MoveFrom(from, RevealTime, local: true);
        group.SetActive(true);
    }

    static void playDelay() => AudioClipManager.Instance.Play(InGameSounds.Loading);

    void HideUI()
    {
        foreach (var group in (ReadOnlySpan<SceneObject>)[AllBoosters, CollectGamePael, MovesScorePanel, InGameChar])
            group.SetActive(false);
    }

    void setMovesText()
    {
        MovesLabel.Value = isTimerGame ? "Time" : "Moves";
        ShowCounter(isTimerGame ? TimeLeft : MovesLeft);
    }

    void ShowCounter(float left) => MovesText.Value = ((int)left).ToString();

    // The badge rocks for as long as the scene lasts.
    void TimeNMoveAnim() => MovesNTimepatch.RotateTo(Axes.Z(6), 1, Ease.InOutSine, done: TimeNMoveAnim2);

    void TimeNMoveAnim2() => MovesNTimepatch.RotateTo(Axes.Z(0), 1, Ease.InOutSine, done: TimeNMoveAnim);

    void ChangeBGSprite()
    {
        BGIndex = Math.Clamp(BGIndex, 0, BGSprites.Count - 1);
        BGPlayArea.Sprite = BGSprites[BGIndex];
    }

    void ShowLoading() => LoadingBG.Open(playDelay);
}
