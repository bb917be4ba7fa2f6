using System.Diagnostics;

namespace Velmora.Desktop.Tests.Support;

/// <summary>An X server of the test's own, and xdotool as the player's hand on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    /// <summary>Skips the test where there is no X server to start, unless the window tests are required.</summary>
    /// <param name="options">The server's options beyond those that every test gives, such as an extension to leave out.</param>
    public VirtualDisplay(string options = "")
    {
        var required = Environment.GetEnvironmentVariable("VELMORA_REQUIRE_WINDOW") == "1";
        Assert.SkipUnless(required || (IsInstalled("Xvfb") && IsInstalled("xdotool")),
            "Window test skipped: Xvfb and xdotool are not installed. ./check installs them.");

        // With -displayfd the server takes a free number, and prints it once it accepts clients.
        server = Start("Xvfb", $"-displayfd 1 -screen 0 1280x1280x24 -nolisten tcp -noreset {options}");
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    public string? Name { get; }

    /// <returns>What xdotool printed.</returns>
    public string Xdotool(string command)
    {
        using var xdotool = Start("xdotool", command);
        if (xdotool.WaitForExit(GameProcess.Patience)) return xdotool.StandardOutput.ReadToEnd().Trim();

        xdotool.Kill();
        throw new TimeoutException($"xdotool {command} did not finish.");
    }

    /// <summary>Waits for the one window on the display, a message of the game's, and presses its button by Return.</summary>
    /// <param name="whileShown">Called once the message is seen, before it is dismissed.</param>
    public void DismissNotice(Action? whileShown = null)
    {
        var notice = WaitForNotice();
        whileShown?.Invoke();
        Xdotool($"windowfocus --sync {notice} key Return");
    }

    /// <summary>Waits for the one window on the display, a message of the game's.</summary>
    public string WaitForNotice()
    {
        string[] windows = [];
        Eventually.True(() => (windows = TopWindows()) is [_], "a message window shows");
        return windows[0];
    }

    public bool ShowsAnyWindow => TopWindows() is not [];

    public void Dispose()
    {
        // Asked politely, the server removes its socket and lock file.
        Start("sh", $"-c \"kill {server.Id}\"").Dispose();
        server.WaitForExit();
        server.Dispose();
    }

    /// <summary>The visible windows, which no window manager frames here.</summary>
    string[] TopWindows()
    {
        var root = Xdotool("search --maxdepth 0 --class .*");
        return [.. Xdotool("search --onlyvisible --maxdepth 1 --class .*").Split('\n').Where(id => id != root)];
    }

    Process Start(string program, string arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        })!;

    static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
