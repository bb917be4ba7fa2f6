/*
 * Gathers the developer tools as subcommands of one root and runs the one the arguments name,
 * whose result becomes the exit code.
 */
using System.CommandLine;
using Velmora.Tools.Bench;
using Velmora.Tools.Levels;
using Velmora.Tools.Serve;
using Velmora.Tools.Soak;
using Velmora.Tools.Tour;

var tools = new RootCommand("Tools for Velmora's developers.")
{
    TourCommand.Create(),
    LevelsCommand.Create(),
    ServeCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
};

return tools.Parse(args).Invoke();
