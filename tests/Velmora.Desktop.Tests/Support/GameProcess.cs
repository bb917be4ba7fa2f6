using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmora.Desktop.Tests.Support;

/// <summary>The real executable, or the published one that VELMORA_EXECUTABLE names.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>How long a test waits for something that should come at once, on a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly BlockingCollection<string> unread = [];
    readonly ConcurrentQueue<string> errorLines = [];

    public GameProcess(string? display, params string[] arguments)
    {
        var start = Environment.GetEnvironmentVariable("VELMORA_EXECUTABLE") is { } published
            ? new ProcessStartInfo(published, arguments)
            : new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Velmora.dll"), .. arguments]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["XDG_RUNTIME_DIR"] = null;
        start.Environment["ALSOFT_DRIVERS"] = "null";

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => Hear(line.Data);
        process.BeginErrorReadLine();
    }

    /// <summary>What it has written to the error stream, where --verbose sends the log.</summary>
    public IReadOnlyCollection<string> ErrorLines => errorLines;

    public bool HasExited => process.HasExited;

    public string ReadOutput() => process.StandardOutput.ReadToEnd();

    /// <summary>Reads on through the error stream until a line holds the text, or the game has been silent for a while.</summary>
    public bool Says(string text, TimeSpan within)
    {
        while (unread.TryTake(out var line, within))
            if (line.Contains(text)) return true;
        return false;
    }

    public void WaitForLine(string text) =>
        Assert.True(Says(text, Patience), $"The game never said \"{text}\":\n{string.Join('\n', errorLines)}");

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not exit.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to quit, as closing its window does.</summary>
    public int Quit()
    {
        Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Hear(string? line)
    {
        if (line is null)
        {
            unread.CompleteAdding();
            return;
        }

        errorLines.Enqueue(line);
        unread.Add(line);
    }
}
