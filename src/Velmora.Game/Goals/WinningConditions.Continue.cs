using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Screens;

namespace Velmora.Game.Goals;

// Buying more moves or time, giving up, and skipping the level.
public sealed partial class WinningConditions
{
    const int ExtraMoves = 5;
    const int ExtraSeconds = 15;

    bool IsOfferOpen => isGameOver && !isEnding;

    /// <summary>Buys more moves or time, or opens the coin store when the coins fall short.</summary>
    /// <param name="fromNoMoves">Asked by the out-of-moves panel rather than by the quick-buy button.</param>
    public void Continue(bool fromNoMoves)
    {
        if (fromNoMoves) ContinueFromPanel(NoMovesPanel.Instance);
        else if (!isGameOver && !isEnding && !TryBuyMore()) Store.Instance.OpenStore();
    }

    /// <summary>Buys more moves from the navigator's out-of-moves page.</summary>
    public void GAMECONTINUE()
    {
        if (!IsOfferOpen) return;

        if (TryBuyMore())
        {
            isoutofMovesAndTime = false;
            ResumePlay();
        }
        else
        {
            PopUpNavigator.obj?.ShowPurchasePage();
        }
    }

    /// <summary>Buys more time from the navigator's out-of-time page.</summary>
    public void TIME_GAMECONTINUE() => GAMECONTINUE();

    /// <summary>Ends the level from the navigator's pages.</summary>
    /// <param name="movesGotSkip">0 gives up. A paid skip wins, with this many moves or seconds for the bonus phase.</param>
    public void GAMEOVER(int movesGotSkip)
    {
        if (isEnding) return;

        gm.moves = 0;
        if (isTimerGame) timeKeeper -= movesGotSkip;
        else allowedMoves = movesGotSkip;
        StartRoutine(ComboPopUp.obj.displayCombo(1));
        gameOver(isOverd: movesGotSkip <= 0);
    }

    /// <summary>Gives back 15 seconds.</summary>
    public void AddExtraTime() => timeKeeper -= ExtraSeconds;

    void ContinueFromPanel(NoMovesPanel panel)
    {
        if (!IsOfferOpen || panel is not { IsOpen: true, IsOnTop: true }) return;

        if (TryBuyMore())
        {
            // The panel lets go of the board first, so that the clock counts the second that it starts in.
            panel.Close(callLevelFail: false);
            ResumePlay();
        }
        else
        {
            panel.OpenStore();
        }
    }

    bool TryBuyMore()
    {
        if (!(isTimerGame ? StoreManager.GETTIME() : StoreManager.GETMOVES())) return false;

        if (isTimerGame) AddExtraTime();
        else allowedMoves += ExtraMoves;
        (btimedone, bmovesdone) = (false, false);
        GameManager.Pause.Release(this);
        ListenerClass.sendEventTypeOf(TrelEvents.MOVES_BUY_STATUS, true);
        return true;
    }

    void ResumePlay()
    {
        isGameOver = false;

        // A board with no move left was not shuffled while play was stopped.
        gm.notifyBoardHasChanged();
        StartChecking();
        clock?.Stop();
        StartTimer();
    }
}
