/*
 * Turns two files of JSON run lines, one for each player, into an SVG plot and the rewritten tail
 * of a Markdown document. Read tallies a file by level, Report pairs the tallies as Measurements,
 * and WinRatePlot and Tables render them. Both outputs are written before the floors are judged,
 * so a level below its floor gives exit code 1 with the document already brought up to date.
 */
using System.CommandLine;
using System.Text.Json;
using Velmora.Game.Boards.Levels;

namespace Velmora.Tools.Levels.Reporting;

/// <summary>Turns the runs of both players into the tables and the plot of the level documentation.</summary>
static class ReportCommand
{
    /// <summary>The document is written anew from below this line.</summary>
    const string Marker = "<!-- The rest is written by `levels report`. -->";

    public static Command Create()
    {
        var planner = ExistingFile("planner", "The planner's runs, from play --json.");
        var random = ExistingFile("random", "The random player's runs.");
        var document = ExistingFile("document", "The Markdown file to bring up to date.");
        var command = new Command("report", "Writes the record of the packaged levels.") { planner, random, document };
        command.SetAction(given =>
            Report(given.GetRequiredValue(planner), given.GetRequiredValue(random), given.GetRequiredValue(document).FullName));
        return command;
    }

    static Argument<FileInfo> ExistingFile(string name, string description) =>
        new Argument<FileInfo>(name) { Description = description }.AcceptExistingOnly();

    static int Report(FileInfo planner, FileInfo random, string document)
    {
        // Returns before anything is written, so bad input leaves the document and plot as they
        // were.
        if (Read(planner) is not { } planned || Read(random) is not { } guessed) return 1;

        // Zip pairs by position, which is right because Read lets through only lists that hold the
        // packaged levels in their order.
        List<Measurement> levels = [.. planned.Zip(guessed, (first, second) => new Measurement(first, second))];
        var plot = Path.ChangeExtension(document, ".svg");
        File.WriteAllLines(plot, new WinRatePlot(levels).Lines());

        // The prose must be read to its end before the same file is overwritten. If no line equals
        // the marker exactly, the whole document is kept and the record is added after it.
        List<string> prose = [.. File.ReadLines(document).TakeWhile(line => line != Marker)];
        var picture = $"![Win rates by level]({Path.GetFileName(plot)})";
        File.WriteAllLines(document, [.. prose, Marker, "", picture, .. Tables.Of(levels)]);

        // A win rate equal to the floor passes.
        var misses = levels.FindAll(level => level.Planner.WinRate < level.Floor);
        foreach (var miss in misses)
            Console.Error.WriteLine($"Level {miss.Level}: {miss.Planner.WinRate:0%} won, of {miss.Floor:0%} needed.");
        return misses.Count == 0 ? 0 : 1;
    }

    /// <summary>Null, after saying why, unless the file holds runs of every level.</summary>
    static List<LevelTally>? Read(FileInfo runs)
    {
        try
        {
            // Sorting first lets the runs stand in any order in the file, as GroupBy keeps levels
            // in the order it meets them. ByLevel returns a finished list, so a bad line throws
            // inside this try.
            var tallies = LevelTally.ByLevel(File.ReadLines(runs.FullName).Select(RunLine.Parse).OrderBy(run => run.Level));
            if (tallies.Select(tally => tally.Level).SequenceEqual(LevelFile.Packaged.Numbers)) return tallies;

            Console.Error.WriteLine($"{runs.Name} does not cover exactly the packaged levels.");
        }
        catch (JsonException failure)
        {
            Console.Error.WriteLine($"{runs.Name}: {failure.Message}");
        }
        return null;
    }
}
