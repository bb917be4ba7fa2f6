using System.Diagnostics;
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Hosting.Live;

namespace Velmora.Desktop.Tests.Support;

/// <summary>The real game in a real window on a display of its own. Points are those of a headless game's screen.</summary>
public sealed class GameWindow : IDisposable
{
    static readonly Vector2 ScreenSize = new(Screen.DesignWidth, Screen.DesignHeight);

    readonly VirtualDisplay display = new();
    readonly string window;
    Vector2 windowSize = ScreenSize;

    /// <param name="inUsualFolder">
    /// Whether the game keeps its saves where it would for a player, rather than where the test says: in a Wine prefix's
    /// user folder, or on Linux under a data home whose path has spaces and letters beyond ASCII.
    /// </param>
    /// <param name="more">Options beyond those that every window test gives.</param>
    public GameWindow(TempFolder data, string soundDriver = "null", bool inUsualFolder = false, string[]? more = null)
    {
        Dictionary<string, string> environment = [];
        DataLocation = inUsualFolder ? UsualLocation(data) : data.Location;
        if (inUsualFolder && !GameProcess.UnderWine) environment["XDG_DATA_HOME"] = data[UsualDataHome];

        string[] options = ["--size", "540x960", "--seed", "1", "--verbose", .. more ?? []];
        Game = new(display.Name, inUsualFolder ? options : ["--data-dir", data.Location, .. options], soundDriver, environment);
        try
        {
            Game.WaitForLine("first frame");
            window = display.Xdotool("search --sync --onlyvisible --name ^Velmora$");
            display.Xdotool($"windowmove {window} 0 0 windowfocus {window}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameProcess Game { get; }

    const string UsualDataHome = "Données de jeu";

    /// <summary>Where a game in the usual folder keeps its saves, which it does in the same place each time.</summary>
    public static string UsualLocation(TempFolder data) => GameProcess.UnderWine
        ? Path.Combine(GameProcess.WinePrefix, "drive_c", "users", Environment.UserName, "AppData", "Local", "Velmora")
        : Path.Combine(data[UsualDataHome], "Velmora");

    /// <summary>Where the game keeps its saves and log.</summary>
    public string DataLocation { get; }

    /// <summary>What the game has saved so far.</summary>
    public IReadOnlyDictionary<string, object> Saved
    {
        get
        {
            using var storage = new PreferenceFile(DataLocation, new LogFile(DataLocation));
            return storage.Load();
        }
    }

    public void WaitForScene(string name) => Game.WaitForLine(Entering(name));

    public void WaitForPopup(string name) => Game.WaitForLine(Opening(name));

    public void RepeatUntilScene(string name, Action act) => RepeatUntil(act, Entering(name));

    public void RepeatUntilPopup(string name, Action act) => RepeatUntil(act, Opening(name));

    /// <summary>Acts twice a second until the game answers: controls slide in, and take no press until they are there.</summary>
    public void RepeatUntil(Action act, params string[] answers)
    {
        var waited = Stopwatch.StartNew();
        do
        {
            if (Game.HasExited || waited.Elapsed > GameProcess.Patience) Assert.Fail(Game.NeverSaid(answers[0]));
            act();
        } while (!Game.Says(within: TimeSpan.FromSeconds(0.5), answers));
    }

    /// <summary>Press and release with no time between them, so that both arrive within one frame.</summary>
    public void Click(Vector2 point) => display.Xdotool($"{MoveTo(point)} mousedown 1 mouseup 1");

    public void Flick(Vector2 from, Vector2 to) => display.Xdotool($"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1");

    public void Key(string name) => display.Xdotool($"key {name}");

    /// <inheritdoc cref="VirtualDisplay.DismissNotice"/>
    public void DismissNotice() => display.DismissNotice();

    /// <inheritdoc cref="VirtualDisplay.WaitForNotice"/>
    public void WaitForNotice() => display.WaitForNotice();

    /// <summary>Whether a window is on the display: once the game has hidden its own, a message of the game's.</summary>
    public bool ShowsAnyWindow => display.ShowsAnyWindow;

    /// <summary>Escape toggles the exit popup, so each try clicks twice as long as the last before pressing it again.</summary>
    public void EscapeAndClickUntilExit(Vector2 point)
    {
        // The pointer is placed once, as the window may be gone by any later try.
        display.Xdotool(MoveTo(point));
        var clicks = 2;
        Eventually.True(() =>
        {
            Key("Escape");
            for (var left = clicks *= 2; left > 0 && !Game.HasExited; left--) display.Xdotool("sleep 0.5 click 1");
            return Game.HasExited;
        }, "the game has exited");
    }

    public void AssertEndedCleanly()
    {
        Assert.Equal(0, Game.WaitForExit());
        Assert.DoesNotContain(Game.ErrorLines, line => line.Contains(" Error: "));
    }

    /// <summary>As a window manager's close button does.</summary>
    public void Close() => XClient.AskToClose(display.Name, window);

    /// <summary>Acts on the window with a command of xdotool's that takes it, such as windowkill.</summary>
    public void OnWindow(string command) => display.Xdotool($"{command} {window}");

    public void Resize(int width, int height)
    {
        display.Xdotool($"windowsize --sync {window} {width} {height}");
        windowSize = new(width, height);
    }

    /// <summary>Without a window manager, taking the window off the display is what minimising comes to.</summary>
    public void SetMinimized(bool minimized) => display.Xdotool($"{(minimized ? "windowunmap" : "windowmap")} --sync {window}");

    public void Dispose()
    {
        Game.Dispose();
        display.Dispose();
    }

    static string Entering(string scene) => $"Entering the scene {scene}.";

    static string Opening(string popup) => $"Opening the popup {popup}.";

    string MoveTo(Vector2 point)
    {
        var zoom = Math.Min(windowSize.X / ScreenSize.X, windowSize.Y / ScreenSize.Y);
        var pixel = windowSize / 2 + (point - ScreenSize / 2) * new Vector2(zoom, -zoom);
        return $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y}";
    }
}
