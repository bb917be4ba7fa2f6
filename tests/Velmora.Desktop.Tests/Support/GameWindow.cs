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

    /// <param name="prepare">Puts files into the data folder before the launch.</param>
    public GameWindow(Action<TempFolder>? prepare = null)
    {
        prepare?.Invoke(Folder);
        Game = new(display.Name, "--data-dir", Folder.Location, "--size", "540x960", "--seed", "1", "--verbose");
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

    public TempFolder Folder { get; } = new();
    public GameProcess Game { get; }

    /// <summary>What the game has saved so far.</summary>
    public IReadOnlyDictionary<string, object> Saved
    {
        get
        {
            using var storage = new PreferenceFile(Folder.Location, new LogFile(Folder.Location));
            return storage.Load();
        }
    }

    public void WaitForScene(string name) => Game.WaitForLine(Entering(name));

    public void RepeatUntilScene(string name, Action act) => RepeatUntil(Entering(name), act);

    public void RepeatUntilPopup(string name, Action act) => RepeatUntil($"Opening the popup {name}.", act);

    /// <summary>Press and release with no time between them, so that both arrive within one frame.</summary>
    public void Click(Vector2 point) => display.Xdotool($"{MoveTo(point)} mousedown 1 mouseup 1");

    public void Flick(Vector2 from, Vector2 to) => display.Xdotool($"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1");

    public void Key(string name) => display.Xdotool($"key {name}");

    /// <summary>Presses Escape and then clicks a point, until that has ended the game. Returns the exit code.</summary>
    public int LeaveByEscapeAndClick(Vector2 point)
    {
        // The pointer is placed once, as the window may be gone by any later try.
        display.Xdotool(MoveTo(point));
        Eventually.True(() =>
        {
            display.Xdotool("key Escape sleep 0.5 mousedown 1 mouseup 1 sleep 0.5");
            return Game.HasExited;
        }, "the game has exited");
        return Game.WaitForExit();
    }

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
        Folder.Dispose();
    }

    static string Entering(string scene) => $"Entering the scene {scene}.";

    /// <summary>Acts twice a second until the game answers: controls slide in, and take no press until they are there.</summary>
    void RepeatUntil(string answer, Action act) =>
        Eventually.True(() =>
        {
            act();
            return Game.Says(answer, within: TimeSpan.FromSeconds(0.5));
        }, $"the game says \"{answer}\"");

    string MoveTo(Vector2 point)
    {
        var zoom = Math.Min(windowSize.X / ScreenSize.X, windowSize.Y / ScreenSize.Y);
        var pixel = windowSize / 2 + (point - ScreenSize / 2) * new Vector2(zoom, -zoom);
        return $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y}";
    }
}
