using Velmora.Game.Tutorial;

namespace Velmora.Game.Boards;

// The two timed loops that drive the board. They run on under popups and through the bonus phase.
public sealed partial class GameManager
{
    /// <summary>The tutorial step whose next message comes later than the others'.</summary>
    const int SlowHelpStep = 45;

    /// <summary>Starts the loops after a wait. Run it once for a level.</summary>
    public IEnumerator<Delay> BoardCheckStart(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        StartRoutine(updater());
        StartRoutine(boardCheckLooper());
    }

    /// <summary>Starts one more match-scan loop.</summary>
    public void checkTheboard()
    {
        Log.Debug($"{gameState} :: {GameState.GameOver}");
        StartRoutine(boardCheckLooper());
    }

    /// <summary>Asks the tutorial for its next message, in a moment.</summary>
    public static void callToNextInstruction()
    {
        if (ButtonsHandler.mee is not { } tutorial) return;
        tutorial.Invoke(tutorial.callnewmessage, NewUserHelp.CurrenthelpNumber == SlowHelpStep ? 0.8f : 0.4f);
    }

    IEnumerator<Delay> updater()
    {
        while (gameState != GameState.GameOver)
        {
            if (!Board.IsShuffling)
            {
                gravityCheck();
                detectPossibleMoves();
                removeOverlap();
            }

            yield return Delay.Seconds(gameUpdateSpeed);
        }
    }

    IEnumerator<Delay> boardCheckLooper()
    {
        while (gameState != GameState.GameOver)
        {
            yield return Delay.Seconds(matchCheckSpeed);
            if (!Board.IsShuffling) boardChecker();
        }
    }
}
