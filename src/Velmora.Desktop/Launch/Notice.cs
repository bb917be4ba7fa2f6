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

        if (OperatingSystem.IsLinux()) ShowApart(message, signals);
        else ShowWithin(message, exitCode, signals);
    }

    /// <summary>Shows the window from this process, and returns once it is dismissed.</summary>
    public static void ShowWindow(string message) => Sdl.ShowSimpleMessageBox(WarningIcon, Title, message, 0);

    /// <summary>
    /// Windows and macOS show it within this process. The window library wants its windows on the main thread, so it is
    /// the wait that gets a thread of its own, and the process's end takes the window with it.
    /// </summary>
    static void ShowWithin(string message, int exitCode, QuitSignals signals)
    {
        new Thread(() =>
        {
            signals.Heard.Wait(LongestWait);
            Environment.Exit(exitCode);
        }) { IsBackground = true, Name = "Notice" }.Start();
        ShowWindow(message);
    }

    /// <summary>Shows it from a process of its own, which goes at a request to end or when the wait is over.</summary>
    static void ShowApart(string message, QuitSignals signals)
    {
        using var window = NoticeWindow.Open(message);
        if (window is null) return;

        const int Dismissed = 0;
        if (Task.WaitAny([window.WaitForExitAsync(), signals.Heard], LongestWait) != Dismissed) NoticeWindow.Close(window);
        window.WaitForExit();
    }
}
