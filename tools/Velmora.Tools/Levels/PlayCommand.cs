/*
 * Plays the chosen levels over a row of seeds and reports the runs. The action builds Trials from
 * the options, gathers its runs, turns each into a RunLine, and prints these as JSON or as a table
 * tallied by level. Faults go to standard error, which keeps them out of the JSON that the report
 * command reads, and they make the exit code 1. A loss alone is no fault.
 */
using System.CommandLine;
using Velmora.Driver.Players;

namespace Velmora.Tools.Levels;

/// <summary>Plays levels in the headless game, and tells how it went.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        var file = LevelsCommand.FileOption();
        var level = new Option<int[]>("--level") { HelpName = "N", Description = "A level; may be repeated. Default: all." };
        var runs = CountOption.Create("--runs", "R", "The number of seeds for each level.", usually: 1);
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var player = new Option<PlayerKind>("--player") { Description = "Who plays. Default: the planner." };
        var json = new Option<bool>("--json") { Description = "Prints a line for each run instead of the table." };
        var untilWon = new Option<bool>("--until-won") { Description = "Stops at a level's first win, and fails if none comes." };

        var command = new Command("play", "Plays levels by pointer input, with no booster or continue.")
        {
            file, level, runs, seed, player, json, untilWon,
        };
        command.SetAction(given => LevelsCommand.WithFile(given.GetValue(file), (levelFile, setup) =>
        {
            // Seeds count up from the first: --seed 5 --runs 3 plays seeds 5, 6 and 7 on each
            // level.
            var trials = new Trials(setup, given.GetValue(player), given.GetValue(seed), given.GetValue(runs));
            // A level given twice is played once; with none given, the file's own numbers are
            // taken.
            int[] levels = given.GetValue(level) is [_, ..] chosen ? [.. chosen.Distinct()] : [.. levelFile.Numbers];
            List<LevelRun> played = [.. given.GetValue(untilWon) ? trials.PlayUntilWon(levels) : trials.PlayAll(levels)];

            var lines = played.ConvertAll(RunLine.Of);
            if (given.GetValue(json)) lines.ForEach(line => Console.WriteLine(line.ToJson()));
            else PrintTable(lines);

            List<string> faults = [.. Faults(played), .. given.GetValue(untilWon) ? NeverWon(lines) : []];
            faults.ForEach(Console.Error.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        }));
        return command;
    }

    /// <summary>
    /// Take(1) quotes the first error only, and leaves the text empty for a run that got stuck
    /// without logging one.
    /// </summary>
    static IEnumerable<string> Faults(List<LevelRun> played) => played.Where(run => RunLine.Of(run).IsFaulty)
        .Select(run => $"Level {run.Level}, seed {run.Seed}: {run.Outcome}. {string.Concat(run.Errors.Take(1))}");

    /// <summary>
    /// Playing until won also stops at a run that is neither won nor lost, so a stuck level can
    /// appear both here and among the faults.
    /// </summary>
    static IEnumerable<string> NeverWon(List<RunLine> lines) =>
        LevelTally.ByLevel(lines).Where(tally => tally.WinRate == 0).Select(tally => $"Level {tally.Level} was never won.");

    static void PrintTable(List<RunLine> lines)
    {
        Console.WriteLine("Level   Runs    Won  Moves    Score  Stars 0/1/2/3  Faults");
        foreach (var tally in LevelTally.ByLevel(lines))
        {
            // The widths match the heading above, so change both together. A level without wins
            // shows 0 for moves and score.
            Console.WriteLine($"{tally.Level,5} {tally.Runs,6} {tally.WinRate,6:0%} {tally.MeanMovesToWin,6:0} "
                + $"{tally.MeanWinningScore,8:0} {tally.Stars,14} {tally.Faults,7}");
        }
        Console.WriteLine("Moves and score are the means of the runs that were won.");
    }
}
