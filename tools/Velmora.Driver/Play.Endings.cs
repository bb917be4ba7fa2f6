using Velmora.Game.Frontend;
using Velmora.Game.Frontend.PathMap;

namespace Velmora.Driver;

public static partial class Play
{
    /// <summary>The score that fills the score bar of a <see cref="LastMove"/> level.</summary>
    public const int FullBar = 12_000;

    /// <summary>The number of normal levels that the game then counts.</summary>
    public const int LevelCount = 30;

    /// <summary>
    /// A small level whose only move has just been made. It clears the shaded tiles, and so wins, or it does not, and so
    /// runs out of moves. A number from 1000 is a challenge of the setup's screen set.
    /// </summary>
    /// <param name="score">The score before that move.</param>
    public static GameDriver LastMove(bool wins, Setup setup, int number = 2, int score = 0, bool maySkip = false)
    {
        var game = Board("......./......./......./......./RR.R...", new BoardOptions
        {
            Setup = setup,
            Number = number,
            Moves = 1,
            Tiles = $"{(wins ? '.' : '5')}....../......./......./......./5......",
            Before = () =>
            {
                (LevelsController.TotalLevels, LevelsController.TotalChallengeLevels) = (LevelCount, 20);
                ZelvoLogoAnim.isSkipLeelbtn = maySkip;
                if (setup.Screens == ScreenSet.Sprite)
                    (LController.ChallengeMode, LevelsController.IsChallengeMode) = (LevelsController.IsChallengeMode, false);
            },
        }.With("score", $"{FullBar}X"));
        game.Manager.score = score;
        game.Swap((3, 0), (2, 0));
        return game;
    }
}
