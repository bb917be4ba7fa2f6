using Velmora.Game.Economy;
using Velmora.Game.Goals;
using Velmora.Game.Screens;

namespace Velmora.Game.Tests.Goals;

/// <summary>Small levels for the referee's tests, and the ways they end.</summary>
static class Fixtures
{
    /// <summary><c>MakeLine</c> clears the three cells at the bottom left.</summary>
    public const string OneLine = "...../...../...../..R../RR...";

    public const string AnyColours = "??????/??????/??????/??????/??????/??????";

    /// <summary>A level that cannot be won, for a player with a hundred coins.</summary>
    public static BoardOptions Endless => new() { Setup = new Setup().WithCoins(100), Shuffles = true, Moves = 3, Number = 1 };

    /// <summary>A level without a score goal, to add other goals to.</summary>
    public static BoardOptions Unscored => Endless.With("score", "5000X");

    /// <summary>A level that any match wins.</summary>
    public static BoardOptions Easy => Endless.With("score", 10);

    public static int Coins => StoreManager.SHOWCOINS();

    public static int Lives => Preferences.GetInt(SETTINGUTILS.LIVES_KEY);

    public static bool IsWon => LevelComplete.Existing is { IsOpen: true };

    public static bool IsLost => LevelFail.Existing is { IsOpen: true };

    /// <summary>A layer for <see cref="OneLine"/> from its two lowest rows.</summary>
    public static string? Layer(string? lowestRows) => lowestRows is null ? null : $"...../...../...../{lowestRows}";

    extension(GameDriver game)
    {
        public void MakeLine() => game.Swap((2, 1), (2, 0));

        public void UntilWon() => game.Until(() => IsWon, limit: 600);

        public void UntilLost() => game.Until(() => IsLost);

        /// <summary>Makes random moves, each on a settled board, until one of them ends play or they are used up.</summary>
        public void PlayOn(int moves)
        {
            var choice = new Random(1);
            for (var i = 0; i < moves && !WinningConditions.obj.isGameOver; i++)
            {
                game.MakeMove(choice);
                game.UntilSettled();
            }
        }
    }
}
