using Velmora.Game.Boards;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;
using Velmora.Game.Social;
using static Velmora.Game.Tutorial.NewUserHelp;

namespace Velmora.Game.Tutorial;

/// <summary>
/// Leads from one step of the first-levels guide to the next; it stands on the guide's ok button. It never holds the
/// player back: that button or any move leaves a step, and the back key leaves the guide.
/// </summary>
public sealed partial class ButtonsHandler : Component
{
    const float FirstDelay = 1;
    const float SoonAfterTap = 0.5f, LaterAfterTap = 0.6f;
    const float AdmiringTime = 2.5f;

    Routine? presenting;

    /// <summary>The step before this one was left by a move.</summary>
    bool wasPlayed;

    public static ButtonsHandler? mee => Singleton<ButtonsHandler>.Current;

    /// <summary>The guide has begun, and has not been closed yet.</summary>
    public bool IsGuiding { get; private set; }

    /// <summary>The step that waits for the player, if any.</summary>
    public GuideStep? Shown { get; private set; }

    static GameManager gm => GameManager.mee;

    /// <summary>Changes with a move, a booster or a shuffle.</summary>
    static (int, long, bool) Progress => (gm.moves, gm.score, Board.IsShuffling);

    static bool IsBoardAtRest =>
        DravRelay.isStabled && gm.checkedPossibleMove && !Board.IsShuffling && !SpecialFive.BoardShouldNotStable
        && !gm.Cells.Any(static cell => cell.IsBusy);

    bool IsOnTop => BackButton.IsOnTop(Owner);

    public void Begin(int firstStep)
    {
        CurrenthelpNumber = firstStep;
        IsGuiding = TargetBoard.IsHelpShowing = true;
        Invoke(callnewmessage, FirstDelay);
    }

    /// <summary>Lays out the current step, as soon as the board is at rest and nothing covers it.</summary>
    public void callnewmessage()
    {
        presenting?.Stop();
        if (GuideSteps.Of(CurrenthelpNumber) is null) EndGuide();
        else presenting = StartRoutine(CurrenthelpNumber == GuideSteps.AfterColorBomb ? Level3help() : Present());
    }

    /// <summary>Advances the step number.</summary>
    public void okBtnClickEvent()
    {
        if (GuideSteps.Of(CurrenthelpNumber) is { End: StepEnd.Continue })
        {
            CurrenthelpNumber++;
            return;
        }

        gm.transparentBg.SetActive(false);
        CurrenthelpNumber = GuideSteps.Over;
    }

    protected override void OnCreate() => Singleton<ButtonsHandler>.Current = this;

    protected override void Update()
    {
        if (IsGuiding && (WinningConditions.obj.isGameOver || gm.gameState != GameState.GameActive)) EndGuide();
    }

    protected override void OnDestroy() => TargetBoard.IsHelpShowing = false;

    protected override void OnClick()
    {
        if (Shown is null) return;
        presenting?.Stop();
        (Shown, wasPlayed) = (null, false);
        GameManager.Pause.Release(this);
        FBMainMenu.Instance.makeGamePause();

        var repeats = CurrenthelpNumber == GuideSteps.FirstMove;
        Invoke(callnewmessage, repeats ? SoonAfterTap : LaterAfterTap);
        Invoke(okBtnClickEvent, repeats ? LaterAfterTap : SoonAfterTap);
        ShrinkAway();
    }

    /// <summary>The board's loops start only when the cards are closed, so the guide never comes before or under them.</summary>
    bool HasStage() => IsBoardAtRest && (BackButton.CurrentPopup is null || IsOnTop);

    IEnumerator<Delay> Present()
    {
        yield return Delay.Until(HasStage);
        var number = CurrenthelpNumber;
        if (GuideSteps.Of(number) is not { } step || !step.FitsBoard(gm))
        {
            okBtnClickEvent();
            Invoke(callnewmessage, 0);
            yield break;
        }

        Log.Debug($"The guide shows step {number}.");
        Show(step);
        if (step.End == StepEnd.Final) (CurrenthelpNumber, TargetBoard.IsHelpShowing) = (GuideSteps.Over, false);
        yield return Delay.For(AwaitMove(number));
    }

    /// <summary>The colour bomb's last word, after a pause.</summary>
    IEnumerator<Delay> Level3help()
    {
        ClearStep();
        yield return Delay.Seconds(AdmiringTime);
        yield return Delay.Until(HasStage);
        Show(GuideSteps.Of(GuideSteps.AfterColorBomb)!);
        CurrenthelpNumber = GuideSteps.Over;
        yield return Delay.For(AwaitMove(GuideSteps.AfterColorBomb));
    }

    /// <summary>Gets out of the way of a move, and asks for the next step when that has settled.</summary>
    IEnumerator<Delay> AwaitMove(int shownNumber)
    {
        var before = Progress;
        yield return Delay.Until(() => Progress != before);
        ClearStep();
        wasPlayed = true;

        yield return Delay.Until(() => IsBoardAtRest);
        if (CurrenthelpNumber == shownNumber) okBtnClickEvent();
        GameManager.callToNextInstruction();
    }

    void Show(GuideStep step)
    {
        LayOut(step);
        // On a timer level the guide also stops the clock, which would run on while the player reads.
        if (WinningConditions.obj.isTimerGame) BoardCover.Put(this, close: EndGuide);
        else BackButton.Instance.Join(Owner, close: EndGuide);
    }

    void EndGuide()
    {
        presenting?.Stop();
        CancelInvoke();
        ClearStep();
        CurrenthelpNumber = GuideSteps.Over;
        IsGuiding = TargetBoard.IsHelpShowing = false;
        BoardCover.Lift(this);
    }
}
