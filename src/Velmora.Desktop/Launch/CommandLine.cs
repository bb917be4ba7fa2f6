using System.CommandLine;

namespace Velmora.Desktop.Launch;

/// <summary>The game's options.</summary>
static class CommandLine
{
    /// <summary>Plays, or prints the help when that is asked for.</summary>
    /// <exception cref="LaunchException">An option is unknown or has a bad value.</exception>
    public static int Run(string[] arguments, Action<DesktopOptions> play)
    {
        var dataDir = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where saves and logs are kept." };
        var size = SharedOptions.Size("The window's size, which also fixes the screen's shape. Default: 9:16, as tall as fits.");
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Makes the game's luck repeatable." };
        var screens = SharedOptions.Screens();
        var settings = new Option<string>("--settings")
        {
            HelpName = "FILE",
            Description = "Service addresses and ids, as JSON.",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Logs details too, and shows the log on the terminal." };

        var command = new RootCommand("Velmora: a match-three game of potions and pastries.")
        {
            dataDir, size, seed, screens, settings, verbose,
        };
        command.SetAction(given => play(new(
            given.GetValue(dataDir), given.GetValue(size), given.GetValue(seed),
            given.GetValue(screens), given.GetValue(settings), given.GetValue(verbose))));

        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..]) throw new LaunchException($"{error.Message} See --help.");
        return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }
}
