using System.Text.Json;
using Velmora.Desktop.Audio;
using Velmora.Desktop.Native;
using Velmora.Desktop.Windowing;
using Velmora.Engine;
using Velmora.Engine.Hosting;
using Velmora.Engine.Hosting.Live;
using Velmora.Game;

namespace Velmora.Desktop.Launch;

/// <summary>Puts the desktop's services together and plays one run in a window.</summary>
static class Launcher
{
    /// <summary>Room for the window's own title bar and frame.</summary>
    const int WindowFrameHeight = 56;

    /// <exception cref="LaunchException">Something that the game cannot do without is missing.</exception>
    public static void Play(DesktopOptions options)
    {
        var settings = options.SettingsFile is { } file ? ReadSettings(file) : BuildSettings.Packaged;
        using var folder = new DataFolder(options.DataDir);
        var log = new LogFile(folder.Location, options.Verbose ? Console.Error : null);
        try
        {
            PlayIn(folder, log, options, settings);
        }
        catch (LaunchException refusal)
        {
            // The log keeps it too, for a player who started the game from a file manager and has no terminal to read.
            log.Write(LogLevel.Error, refusal.Message.ReplaceLineEndings(" "));
            throw;
        }
    }

    static void PlayIn(DataFolder folder, LogFile log, DesktopOptions options, BuildSettings settings)
    {
        if (!Sdl.ConnectToDisplay()) throw new LaunchException("There is no display to open the window on.");

        var preferences = new PreferenceFile(folder.Location, log);

        // Heard until the process ends, so that the request to end that quit the window also spares the player the wait
        // of the message after it.
        using var signals = new QuitSignals();
        try
        {
            PlayWith(options, settings, folder, log, preferences, signals);
        }
        finally
        {
            preferences.Dispose();
        }

        // The window has gone, and a toast said so while it was there. What the disk said is in the log.
        if (preferences.Failure is not null) Notice.Tell(Unsaved(Path.GetFullPath(folder.Location)), exitCode: 0, signals);
    }

    /// <summary>What a player can do about progress that the disk would not take, in lines short enough for a small window.</summary>
    static string Unsaved(string folder) =>
        "Your latest progress could not be saved.\n" +
        "Free some space on the disk, and make sure\n" +
        "that the game may write to the folder of its saves:\n" +
        folder;

    static void PlayWith(DesktopOptions options, BuildSettings settings, DataFolder folder, LogFile log,
        PreferenceFile preferences, QuitSignals signals)
    {
        var files = new FolderFiles(folder.Location);
        var sound = new SoundOutput(log);
        var host = new Host
        {
            Clock = new SystemClock(),
            Preferences = preferences,
            Files = files,
            Web = new HttpWeb(),
            Worker = new QueuedWorker(),
            Audio = sound,
            Platform = new DesktopPlatform(files, log),
            Log = log,
            Aspect = options.Size?.Aspect ?? Screen.DesignWidth / Screen.DesignHeight,
        };

        var seed = options.Seed ?? Random.Shared.Next();
        log.Write(LogLevel.Debug, $"Playing with seed {seed}.");
        var launch = new LaunchOptions { Seed = seed, Screens = options.Screens, Settings = settings };
        var size = options.Size ?? TallestThatFits(host.Aspect);
        Show(() => new(() => VelmoraGame.Launch(host, launch), sound, size, signals, preferences.Dispose), log, preferences);
    }

    static void Show(Func<DesktopWindow> open, ILog log, PreferenceFile preferences)
    {
        DesktopWindow? window = null;
        try
        {
            GraphicsStart.Begin(log);
            window = open();
            window.Play();
        }
        catch (Exception failure)
        {
            window?.Dispose();
            if (GraphicsStart.Refusal(failure) is { } refusal) throw refusal;

            // The run may not have been made, so the log is written to directly.
            log.Write(LogLevel.Error, failure.ToString());
            throw new LaunchException($"The game had to stop: {failure.Message} The details are in {LogFile.FileName}.");
        }

        // The message that the progress is not saved comes next, and must not be hidden behind the window.
        if (preferences.Failure is not null) window.Hide();
    }

    static BuildSettings ReadSettings(string file)
    {
        try
        {
            return BuildSettings.Parse(File.ReadAllText(file));
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or ArgumentException or JsonException or FormatException)
        {
            throw new LaunchException($"The settings file {file} cannot be read: {failure.Message}");
        }
    }

    static PixelSize TallestThatFits(float aspect)
    {
        var height = Sdl.UsableDisplayHeight() - WindowFrameHeight ?? (int)Screen.DesignHeight;
        return new((int)MathF.Round(height * aspect), height);
    }
}
