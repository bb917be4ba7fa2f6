using System.ComponentModel;
using System.Diagnostics;
using Velmora.Desktop.Rendering;

namespace Velmora.Tools;

/// <summary>Lets a command that draws run on a machine without a display.</summary>
static class VirtualDisplay
{
    /// <summary>Runs the command here, or else starts the same command line again under xvfb-run.</summary>
    /// <returns>The command's exit code.</returns>
    public static int Ensure(Func<int> command)
    {
        if (OffscreenRenderer.MayHaveDisplay) return command();

        // Searching from a number of our own keeps two tools that start together off one display.
        var firstNumber = 100 + Environment.ProcessId % 5000;
        string[] self = ["dotnet", .. Environment.GetCommandLineArgs()];
        try
        {
            using var again = Process.Start("xvfb-run", ["-n", $"{firstNumber}", "-a", "-s", "-screen 0 1280x1280x24", .. self]);
            again.WaitForExit();
            return again.ExitCode;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("There is no display, and xvfb-run is not installed. ./check installs it.");
            return 1;
        }
    }
}
