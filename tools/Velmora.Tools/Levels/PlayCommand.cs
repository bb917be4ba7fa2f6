using System.CommandLine;
using System.Text.Json;
using Velmora.Driver.Players;

namespace Velmora.Tools.Levels;

/// <summary>Plays levels in the headless game, and tells how it went.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        var file = LevelsCommand.FileOption();
        var level = new Option<int[]>("--level") { HelpName = "N", Description = "A level to play; may be repeated. Default: all." };
        var runs = LevelsCommand.RunsOption(usually: 1);
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var player = new Option<PlayerKind>("--player") { Description = "Who plays. Default: the planner." };
        var json = new Option<bool>("--json") { Description = "Prints a line for each run instead of the table." };
        var untilWon = new Option<bool>("--until-won") { Description = "Stops at a level's first win, and fails if none comes." };

        var command = new Command("play", "Plays levels by pointer input, with no booster or continue.")
        {
            file, level, runs, seed, player, json, untilWon,
        };
        command.SetAction(given => LevelsCommand.WithFile(given.GetValue(file), (levelFile, content) =>
        {
            var trials = new Trials(content, given.GetValue(player), given.GetValue(seed), given.GetValue(runs));
            int[] levels = given.GetValue(level) is [_, ..] chosen ? [.. chosen.Distinct()] : [.. levelFile.Numbers];
            List<LevelRun> played = [.. given.GetValue(untilWon) ? trials.PlayUntilWon(levels) : trials.PlayAll(levels)];

            if (given.GetValue(json)) played.ForEach(PrintJson);
            else PrintTable(played);
            return ReportFaults(played, mustWin: given.GetValue(untilWon)) ? 1 : 0;
        }));
        return command;
    }

    /// <summary>Names each run that went wrong, and says whether there was any.</summary>
    public static bool ReportFaults(List<LevelRun> played, bool mustWin)
    {
        List<string> faults =
        [
            .. played.Where(LevelTally.IsFaulty).Select(run =>
                $"Level {run.Level}, seed {run.Seed}: {Word(run.Outcome)}. {run.Errors.FirstOrDefault()}"),
            .. LevelTally.ByLevel(played).Where(tally => mustWin && tally.Wins == 0).Select(tally => $"Level {tally.Level} was never won."),
        ];
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count > 0;
    }

    static void PrintJson(LevelRun run) => Console.WriteLine(JsonSerializer.Serialize(new
    {
        level = run.Level,
        seed = run.Seed,
        outcome = Word(run.Outcome),
        score = run.Score,
        stars = run.Stars,
        moves = run.Moves,
        steps = run.Steps,
        errors = run.Errors.Count,
    }));

    static void PrintTable(List<LevelRun> played)
    {
        Console.WriteLine("Level   Runs    Won  Moves    Score  Stars 0/1/2/3  Faults");
        foreach (var tally in LevelTally.ByLevel(played))
        {
            Console.WriteLine($"{tally.Level,5} {tally.Runs,6} {tally.WinRate,6:0%} {tally.MeanMovesToWin,6:0} "
                + $"{tally.MeanWinningScore,8:0} {tally.Stars,14} {tally.Faults,7}");
        }
        Console.WriteLine("Moves and score are the means of the runs that were won.");
    }

    static string Word(Outcome outcome) => outcome.ToString().ToLowerInvariant();
}
