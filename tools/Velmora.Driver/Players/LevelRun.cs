using Velmora.Game.Goals;

namespace Velmora.Driver.Players;

/// <summary>How one play of a level went.</summary>
/// <param name="Steps">Steps of game time, from the launch to the end screen.</param>
/// <param name="Errors">What the game logged as errors.</param>
public sealed record LevelRun(
    int Level, int Seed, Outcome Outcome, long Score, int Stars, int Moves, long Steps, IReadOnlyList<string> Errors)
{
    /// <summary>Plays a level in a game of its own, with no help cards, booster or continue.</summary>
    public static LevelRun Of(int level, IPlayer player, Setup setup)
    {
        using var game = Play.Ready(setup);
        game.StopsOnError = false;
        if (!Play.TryChooseLevel(level)) return new(level, setup.Seed, Outcome.Refused, 0, 0, 0, game.Run.Steps, []);

        Stage.Load(SceneNames.InGame);
        game.Step();

        var outcome = game.PlayOut(player);
        var gm = game.Manager;
        var stars = outcome == Outcome.Won ? GameProgressBar.Instance.StarCount : 0;
        return new(level, setup.Seed, outcome, gm.score, stars, gm.moves, game.Run.Steps, [.. game.Host.Log.Errors]);
    }
}
