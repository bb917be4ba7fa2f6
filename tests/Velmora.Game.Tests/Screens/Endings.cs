using Velmora.Game.Economy;
using Velmora.Game.Screens;

namespace Velmora.Game.Tests.Screens;

/// <summary>Plays a level to its end page in either screen set, and reads what was stored.</summary>
static class Endings
{
    public static int TopLevel => Preferences.GetInt(StoreManager.levelsUnlockedStr);

    public static string StarsRecord => Preferences.GetString(StoreManager.levelstarsStr);

    public static int[] BestScores => Preferences.GetIntArray(StoreManager.BEST_SCORES);

    public static Setup In(ScreenSet screens) => new Setup { Screens = screens }.WithProgress(2, stars: "3");

    public static GameDriver Win(Setup setup, int number = 2, int score = 0)
    {
        var game = Play.LastMove(wins: true, setup, number, score);
        game.Until(() => PopUpNavigator.obj!.Levelcomplete.IsActive);
        return game;
    }

    public static GameDriver Lose(Setup setup, int number = 2) => Play.LastMove(wins: false, setup, number).GiveUp();

    extension(GameDriver game)
    {
        /// <summary>The name of a button in the game's screen set.</summary>
        public string Either(string canvas, string sprite) => game.Setup.Screens == ScreenSet.Canvas ? canvas : sprite;

        public GameDriver GiveUp()
        {
            game.Click(game.Either("Give Up", "endgame"));
            game.Until(() => PopUpNavigator.obj!.LevelFailObj.IsActive);
            return game;
        }

        /// <summary>Presses a sprite button and waits for its row to have run.</summary>
        public void Dispatch(string name)
        {
            game.Click(name);
            game.Wait(0.6f);
        }

        /// <summary>Retries, and waits until the level has been built anew and takes a move.</summary>
        public void Replay()
        {
            var lost = game.Manager;
            game.DoubleClick(game.Either("Retry", "LF_Replay"));
            game.Until(() => lost.IsDestroyed);
            game.UntilSettled();
        }
    }
}
