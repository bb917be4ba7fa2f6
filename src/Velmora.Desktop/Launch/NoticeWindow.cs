using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Velmora.Desktop.Native;
using Velmora.Desktop.Windowing;

namespace Velmora.Desktop.Launch;

/// <summary>
/// On Linux the window library shows a message from a copy of the process that asks for it, forked and never started
/// afresh. A copy of the game would hold all that the game holds, the data folder's claim among it, and would stay on
/// screen after a game that was killed. So the game starts its own program anew to show the message: that process holds
/// nothing of the game's, and it ends, with the window library's copy of itself, when the game ends.
/// </summary>
static class NoticeWindow
{
    /// <summary>Set only for the process that shows the message, to the process id of the game that it shows it for.</summary>
    const string GameVariable = "VELMORA_NOTICE_FOR";

    /// <summary>Whether this process was started to show a game's message, and for which game.</summary>
    public static bool IsAsked(out int game)
    {
        game = 0;
        return OperatingSystem.IsLinux() &&
            int.TryParse(Environment.GetEnvironmentVariable(GameVariable), CultureInfo.InvariantCulture, out game);
    }

    /// <summary>Starts the process that shows the message, which is gone once it has been dismissed.</summary>
    /// <returns>Null if it cannot be started.</returns>
    public static Process? Open(string message)
    {
        if (Environment.ProcessPath is not { } program) return null;
        try
        {
            // What started this game, without the player's options: the program, and the game's file when that program
            // is the .NET host.
            var command = File.ReadAllText("/proc/self/cmdline").Split('\0')[..^1];
            var options = Environment.GetCommandLineArgs().Length - 1;
            return Process.Start(new ProcessStartInfo(program, [.. command[1..^options], message])
            {
                Environment = { [GameVariable] = Environment.ProcessId.ToString(CultureInfo.InvariantCulture) },
            });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or Win32Exception)
        {
            // The message has gone to the error stream all the same.
            return null;
        }
    }

    /// <summary>
    /// What the process that <see cref="Open"/> starts does: it shows the message until it is dismissed, or the game has
    /// gone.
    /// </summary>
    public static int Show(int game, string message)
    {
        // Armed before the parent is looked at, as a game that has already gone has left this process to another.
        if (!Libc.SignalWhenParentEnds(Libc.TerminationSignal) || Libc.ParentId() != game) return 0;

        // The system sends the signal again as each of the game's threads ends, so none may end this process before it has
        // taken the window down.
        using var signals = new QuitSignals(secondEndsAtOnce: false);
        new Thread(() =>
        {
            signals.Heard.Wait();
            EndChildren(Environment.ProcessId);
            Environment.Exit(0);
        }) { IsBackground = true, Name = "Notice" }.Start();
        Notice.ShowWindow(message);
        return 0;
    }

    /// <summary>Takes the message away before it is dismissed.</summary>
    /// <param name="window">A process that <see cref="Open"/> started.</param>
    public static void Close(Process window)
    {
        EndChildren(window.Id);
        try
        {
            window.Kill();
        }
        catch (Exception failure) when (failure is InvalidOperationException or Win32Exception)
        {
            // It was dismissed meanwhile.
        }
    }

    /// <summary>
    /// The window library's copy of the process that shows the message, which shows the window and would outlive that
    /// process. They are found among its children alone, as looking through every process on a busy machine is slow.
    /// </summary>
    static void EndChildren(int process)
    {
        try
        {
            var children = Directory.GetDirectories($"/proc/{process}/task")
                .SelectMany(task => File.ReadAllText($"{task}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries));
            foreach (var child in children) Process.GetProcessById(int.Parse(child, CultureInfo.InvariantCulture)).Kill();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException
            or InvalidOperationException or Win32Exception)
        {
            // The window went meanwhile.
        }
    }
}
