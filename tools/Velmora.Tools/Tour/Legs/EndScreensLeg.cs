/*
 * Finishes three levels by their last move, two won and one lost, and photographs the end screens
 * that follow. Each game has its own using block, so it is disposed before the next one starts.
 * The timed waits begin once the screen reports itself open, which keeps the shots independent of
 * how long the board takes to finish.
 */
using Velmora.Game.Screens;

namespace Velmora.Tools.Tour.Legs;

/// <summary>The canvas set's level-complete and level-fail screens.</summary>
sealed class EndScreensLeg() : Leg("end")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        using (var game = Play.LastMove(wins: true, Setup, number: 12, score: Play.FullBar))
        {
            game.Until(() => LevelComplete.Instance.IsOpen);
            game.Wait(1.15f);
            Shot("stars-landing");
            // Counts on from the shot before, so this one falls 3.05 seconds after the screen
            // opened.
            game.Wait(1.9f);
            Shot("complete");
        }

        using (var game = Play.LastMove(wins: true, Setup, number: 1003, score: Play.FullBar / 2))
        {
            game.Until(() => LevelComplete.Instance.IsOpen);
            game.Wait(2.6f);
            Shot("challenge");
        }

        using (var game = Play.LastMove(wins: false, Setup.WithSaved(SETTINGUTILS.LIVES_KEY, 4), number: 12, score: 4200))
        {
            game.Click("Give Up");
            game.Until(() => LevelFail.Instance.IsOpen);
            game.Wait(2.5f);
            Shot("fail");
        }
    }
}
