/*
 * Runs LevelCheck on each level number of a file, prints the faults it returns, and turns their
 * count into the exit code.
 */
using System.CommandLine;
using Velmora.Game.Boards.Levels;

namespace Velmora.Tools.Levels.Checking;

/// <summary>Reports whatever makes a level of a file unplayable.</summary>
static class CheckCommand
{
    public static Command Create()
    {
        var file = LevelsCommand.FileOption();
        var command = new Command("check", "Reports whatever makes a level unplayable.") { file };
        command.SetAction(given => LevelsCommand.WithFile(given.GetValue(file), Check));
        return command;
    }

    static int Check(LevelFile file, Setup setup)
    {
        // AsOrdered keeps the faults in the order of the file's numbers although levels are
        // checked in parallel, and ToList ends the checks before the first line is printed.
        var faults = file.Numbers.AsParallel().AsOrdered().SelectMany(level => LevelCheck.FaultsOf(level, file, setup)).ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"Levels checked: {file.Numbers.Count()}. Faults: {faults.Count}.");
        return faults.Count == 0 ? 0 : 1;
    }
}
