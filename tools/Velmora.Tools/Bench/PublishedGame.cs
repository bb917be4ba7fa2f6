using System.Collections.Concurrent;
using System.Diagnostics;
using Velmora.Engine.Hosting.Live;

namespace Velmora.Tools.Bench;

/// <summary>The published game in a 540 x 960 window, with a save of its own. Its log is read, and xdotool is the hand.</summary>
sealed class PublishedGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), BetweenClicks = TimeSpan.FromSeconds(0.5);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora-bench-");
    readonly BlockingCollection<string> log = [];
    readonly Process process;

    /// <summary>Returns once the first frame is on the screen.</summary>
    /// <param name="settings">A file of build settings, such as those of the stand-in servers.</param>
    /// <param name="files">Files of its data folder beside the save, by name, such as a remembered login.</param>
    public PublishedGame(
        string executable, Setup setup, string? settings = null, IReadOnlyDictionary<string, byte[]>? files = null)
    {
        using (var saves = new PreferenceFile(folder.FullName, new LogFile(folder.FullName))) saves.Save(setup.Saved);
        foreach (var (name, content) in files ?? new Dictionary<string, byte[]>())
            File.WriteAllBytes(Path.Combine(folder.FullName, name), content);

        string[] arguments = ["--data-dir", folder.FullName, "--size", "540x960", "--verbose",
            .. settings is null ? Array.Empty<string>() : ["--settings", settings]];
        var launch = Stopwatch.GetTimestamp();
        process = Process.Start(new ProcessStartInfo(executable, arguments)
        {
            RedirectStandardError = true,
            Environment = { ["ALSOFT_DRIVERS"] = "null" },
        })!;
        process.ErrorDataReceived += (_, line) => log.Add(line.Data ?? "");
        process.BeginErrorReadLine();
        Repeat(act: null, until: "first frame");
        FirstFrameAfter = Stopwatch.GetElapsedTime(launch);
    }

    public TimeSpan FirstFrameAfter { get; }

    public long PeakMemory => Refreshed.PeakWorkingSet64;

    /// <summary>Its resident memory now.</summary>
    public long Resident => Refreshed.WorkingSet64;

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    Process Refreshed
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    public void ClickUntil(Vector2 point, string logged) => Repeat(() => Flick(point, point), logged);

    public void Flick(Vector2 from, Vector2 to) => OnWindow($"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1");

    /// <summary>Without a window manager, taking the window off the display is what minimising comes to.</summary>
    public void Minimise()
    {
        OnWindow("windowunmap %1");
        Repeat(act: null, until: "Minimised");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }

    static string MoveTo(Vector2 point) => $"mousemove --window %1 {(int)point.X} {(int)(Screen.DesignHeight - point.Y)}";

    void OnWindow(string commands)
    {
        using var xdotool = Process.Start("xdotool", $"search --all --onlyvisible --pid {process.Id} --name Velmora {commands}");
        xdotool.WaitForExit();
    }

    void Repeat(Action? act, string until)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience;)
        {
            act?.Invoke();
            while (log.TryTake(out var line, BetweenClicks))
                if (line.Contains(until, StringComparison.Ordinal)) return;
        }

        process.Kill();
        throw new TimeoutException($"The published game never logged \"{until}\".");
    }
}
