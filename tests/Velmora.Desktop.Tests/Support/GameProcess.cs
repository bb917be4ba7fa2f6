using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Velmora.Desktop.Tests.Support;

/// <summary>The real executable, or the published one that VELMORA_EXECUTABLE names.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>How long a test waits for the game: long enough for a bonus phase on a very busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Process process;
    readonly BlockingCollection<string> unread = [];
    readonly ConcurrentQueue<string> errorLines = [];

    /// <param name="soundDriver">OpenAL's driver. The null driver plays to nowhere; an unknown one leaves no device.</param>
    /// <param name="environment">Variables to set for the game, beyond those that every test sets.</param>
    public GameProcess(string? display, string[] arguments, string soundDriver = "null",
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = Published is not { } published
            ? new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Velmora.dll"), .. arguments])
            : UnderWine ? new ProcessStartInfo("wine", [published, .. arguments]) : new ProcessStartInfo(published, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["XDG_RUNTIME_DIR"] = null;
        start.Environment["ALSOFT_DRIVERS"] = soundDriver;
        if (UnderWine)
        {
            // Wine's own messages, and its offers to install its .NET and browser, would only get in the way.
            start.Environment["WINEDEBUG"] = "-all";
            start.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => Hear(line.Data);
        process.BeginErrorReadLine();
    }

    /// <summary>The published game is the Windows one, played here under Wine.</summary>
    public static bool UnderWine =>
        !OperatingSystem.IsWindows() && Published?.EndsWith(".exe", StringComparison.OrdinalIgnoreCase) == true;

    /// <summary>The Wine prefix that the game runs in: the system's C: drive, with the users' folders.</summary>
    public static string WinePrefix => Environment.GetEnvironmentVariable("WINEPREFIX") is { Length: > 0 } prefix
        ? prefix
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".wine");

    static string? Published => Environment.GetEnvironmentVariable("VELMORA_EXECUTABLE");

    /// <summary>What it has written to the error stream, where --verbose sends the log.</summary>
    public IReadOnlyCollection<string> ErrorLines => errorLines;

    public bool HasExited => process.HasExited;

    public string ReadOutput() => process.StandardOutput.ReadToEnd();

    /// <summary>Reads on through the error stream until a line holds one of the texts, or the game falls silent.</summary>
    public bool Says(TimeSpan within, params string[] texts)
    {
        while (unread.TryTake(out var line, within))
            if (texts.Any(line.Contains)) return true;
        return false;
    }

    public bool HasSaid(string text) => errorLines.Any(line => line.Contains(text));

    public void WaitForLine(string text) => Assert.True(Says(Patience, text), NeverSaid(text));

    public string NeverSaid(string text) => WithLog($"The game never said \"{text}\"");

    /// <summary>A failure message with the whole log, as that is all there is to see of a window on a build server.</summary>
    public string WithLog(string failure) => $"{failure}:\n{string.Join('\n', errorLines)}";

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not exit.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Unlike <see cref="WaitForExit"/>, it does not wait on for what the game's output has not yet told.</summary>
    public bool ExitsWithin(TimeSpan time) => process.WaitForExit(time);

    /// <summary>Asks it to quit, as the system does at shutdown.</summary>
    public void AskToQuit() => Signal("TERM");

    /// <summary>Kills it at once, as a crash or the system would, with no chance to save.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]).Dispose();

    /// <summary>
    /// Whether it was started with the signal of this number ignored, as a program started in the background with nohup
    /// is with Ctrl+C and a hang-up; the runtime then leaves it so. Linux alone says.
    /// </summary>
    public bool Ignores(int signal)
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        return (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & 1UL << (signal - 1)) != 0;
    }

    /// <summary>The processes that it started, and those that they started in turn. Linux alone says.</summary>
    public IReadOnlyList<int> Descendants()
    {
        List<int> found = [];
        var parents = new Queue<int>([process.Id]);
        while (parents.TryDequeue(out var parent))
        {
            var children = Directory.GetDirectories($"/proc/{parent}/task")
                .SelectMany(task => File.ReadAllText(Path.Combine(task, "children")).Split(' '))
                .Where(child => child.Length > 0)
                .Select(child => int.Parse(child, CultureInfo.InvariantCulture));
            foreach (var child in children)
            {
                found.Add(child);
                parents.Enqueue(child);
            }
        }

        return found;
    }

    /// <summary>Ends it with anything that it started, such as the copy of itself that shows a message window.</summary>
    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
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
