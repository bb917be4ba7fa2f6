using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Velmora.Desktop.Native;
using Velmora.Desktop.Windowing;

namespace Velmora.Desktop.Launch;

/// <summary>
/// A message for a player who may have no terminal, as when the game is started from a file manager: it goes to the error
/// stream, and where there is a display also into a window of its own.
/// </summary>
static class Notice
{
    const uint WarningIcon = 0x20;
    const string Title = "Velmora";

    /// <summary>With nobody at the display, as on a build server, the window goes and the game exits all the same.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    /// <summary>Tells of a launch that cannot go ahead, before anything has listened for a request to end.</summary>
    /// <param name="exitCode">What the game exits with if nobody dismisses the window in time, or a request to end comes first.</param>
    public static void Tell(string message, int exitCode)
    {
        // It is listened for before the message goes out, for one that follows it at once.
        using var signals = Sdl.MayHaveDisplay ? new QuitSignals() : null;
        Tell(message, exitCode, signals);
    }

    /// <inheritdoc cref="Tell(string, int)"/>
    /// <param name="signals">
    /// Requests to end, heard since before the message. By now nothing is left unsaved that the message does not tell of,
    /// so one needs no wait, and one that has come already leaves the message to the error stream alone.
    /// </param>
    public static void Tell(string message, int exitCode, QuitSignals? signals)
    {
        Console.Error.WriteLine($"{Title}: {message.ReplaceLineEndings(" ")}");
        if (signals is null || signals.Received) return;

        // The window library wants its windows on the main thread, so it is the wait that gets a thread of its own.
        new Thread(() =>
        {
            signals.Heard.Wait(LongestWait);
            EndWindowProcesses();
            Environment.Exit(exitCode);
        }) { IsBackground = true, Name = "Notice" }.Start();
        Sdl.ShowSimpleMessageBox(WarningIcon, Title, message, 0);
    }

    /// <summary>
    /// On Linux the window library shows the window from a copy of this process, which would outlive it and hold its
    /// output open. Such a copy has this process's own command line.
    /// </summary>
    static void EndWindowProcesses()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            var self = $"/proc/{Environment.ProcessId}";
            var commandLine = File.ReadAllText($"{self}/cmdline");
            var children = Directory.GetDirectories($"{self}/task")
                .SelectMany(task => File.ReadAllText($"{task}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries));
            foreach (var child in children.Where(child => File.ReadAllText($"/proc/{child}/cmdline") == commandLine))
                Process.GetProcessById(int.Parse(child, CultureInfo.InvariantCulture)).Kill();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException
            or InvalidOperationException or Win32Exception)
        {
            // The window went meanwhile.
        }
    }
}
