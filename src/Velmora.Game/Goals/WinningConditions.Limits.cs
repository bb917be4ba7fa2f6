using Velmora.Game.Boards;
using Velmora.Game.Config.Adverts.Layer;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Screens;

namespace Velmora.Game.Goals;

// The move limit, the clock, and the warnings as they run out.
public sealed partial class WinningConditions
{
    const int FewMoves = 5;
    const int FewSeconds = 15;
    const int SecondsBetweenWiggles = 3;
    const float OfferDelay = 0.2f;

    Routine? clock;
    int movesShown;

    /// <summary>The time, or the moves, ran out on a settled board.</summary>
    bool btimedone, bmovesdone;

    /// <summary>Seconds used.</summary>
    float timeKeeper;

    /// <summary>The quick-buy button beside the counter.</summary>
    public required SceneObject PlusMovesObj { get; init; }

    /// <summary>The quick-buy button's icon.</summary>
    public required SpriteRenderer MovesTime { get; init; }

    /// <summary>That icon's picture on a timer level.</summary>
    public required Sprite TimerImage { get; init; }

    public int MovesLeft => Math.Max(0, allowedMoves - gm.moves);

    public float TimeLeft => TimeGiven - timeKeeper;

    bool IsLimitReached => isTimerGame ? btimedone : bmovesdone;

    /// <summary>Whether the player may swap.</summary>
    public bool CanMakeMove() => isTimerGame ? TimeLeft > 0 : MovesLeft > 0 && !TimerBombPiece.TimerStop;

    /// <summary>Starts a timer level's clock, unless it is running.</summary>
    public void StartTimer()
    {
        if (isTimerGame && clock is not { IsRunning: true }) clock = StartRoutine(timer());
    }

    /// <summary>Lets the counter ease back to its own size.</summary>
    public void indicatemoves() => MovesText.Owner.ScaleTo(Vector3.One, 0.8f);

    /// <inheritdoc cref="indicatemoves"/>
    public void indicateTime() => indicatemoves();

    // A round of the check can take more than a second, but a move must show at once.
    protected override void Update()
    {
        if (gm.moves != movesShown && isMaxMovesGame && !isTimerGame && !isGameOver) ShowMoves();
    }

    IEnumerator<Delay> timer()
    {
        while (!isGameOver)
        {
            if (!GameManager.gamePaused && !AdvertScreen.IsShowing && TimeLeft > 0) timeKeeper++;
            yield return Delay.Seconds(1);
        }
    }

    void checkMoves()
    {
        if (MovesLeft == 0 && IsBoardSettled)
        {
            GameManager.Pause.Take(this);
            bmovesdone = true;
            Log.Debug("movesover");
        }

        ShowMoves();
    }

    void ShowMoves()
    {
        movesShown = gm.moves;
        ShowCounter(MovesLeft);
        if (MovesLeft == FewMoves) RaiseAlarm(FewMoves);
        else if (MovesLeft is 0 or > FewMoves) StopAlarm();
        else BoosterStrip.obj.animateBooster(MovesLeft);
    }

    void checkTime()
    {
        if (GameManager.gamePaused) return;

        btimedone |= TimeLeft <= 0 && IsBoardSettled;
        ShowCounter(TimeLeft);
        if (TimeLeft is <= 0 or > FewSeconds)
        {
            hidePlus();
            StopAlarm();
        }
        else if (TimeLeft == FewSeconds)
        {
            RaiseAlarm(FewSeconds);
        }
        else if (TimeLeft % SecondsBetweenWiggles == 0)
        {
            BoosterStrip.obj.animateBooster(TimeLeft);
        }
    }

    /// <summary>Little is left: offers more, wiggles a booster and lets the counter throb.</summary>
    void RaiseAlarm(int left)
    {
        showPlus();
        BoosterStrip.obj.animateBooster(left);
        if (!MovesText.Owner.IsTweening) MovesText.Owner.ScaleTo(Axes.XY(1.3f), 0.25f, Ease.Linear, loop: Loop.PingPong);
    }

    void StopAlarm()
    {
        BoosterStrip.obj.StopAnimating();
        MovesText.Owner.StopTweens();
        MovesText.Owner.LocalScale = Vector3.One;
    }

    void showPlus()
    {
        PlusMovesObj.SetActive(!isGameOver);
        if (isTimerGame) MovesTime.Sprite = TimerImage;
    }

    void hidePlus() => PlusMovesObj.SetActive(false);

    void CheckAddMovesTime()
    {
        if (IsLimitReached) StartRoutine(PopUpCheck());
    }

    /// <summary>Stops play and offers to continue, unless more was bought or the level has ended meanwhile.</summary>
    IEnumerator<Delay> PopUpCheck()
    {
        yield return Delay.Seconds(OfferDelay);
        if (isGameOver || isEnding || !IsLimitReached) yield break;

        (isGameOver, isoutofMovesAndTime) = (true, true);
        if (!onMouseDownFun.EndCLick) NoMovesPanel.Instance.Open();
    }
}
