using Velmora.Engine.Storage;
using Velmora.Engine.Tweening;

namespace Velmora.Engine;

/// <summary>
/// One playing of the game from launch to quit. It owns all state; the engine's static classes are views of the run
/// that is <see cref="Current"/> on the calling thread.
/// </summary>
public sealed class Run
{
    [ThreadStatic]
    static Run? current;

    object?[] slots = new object?[256];
    bool ended;

    /// <param name="keys">The keys that the game keeps, by which a save is judged as it loads.</param>
    public Run(Host host, IReadOnlyDictionary<string, Action<Scene>> scenes, int seed, StoredKeys? keys = null)
    {
        Host = host;
        Random = new Random(seed);
        DecorationRandom = new Random(~seed);
        Loader = new SceneLoader(World, scenes);
        Preferences = new PreferenceStore(host.Preferences, host.Log, keys);
        ScreenSize = Screen.SizeFor(host.Aspect);
        Enter();
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run is active on this thread.");

    public Host Host { get; }

    /// <summary>Where the host puts pointer and key events.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>
    /// The size of the game's screen in its own pixels, the units of <see cref="Input"/> and <see cref="Draw"/>.
    /// </summary>
    public Vector2 ScreenSize { get; }

    /// <summary>Steps taken since launch.</summary>
    public long Steps { get; private set; }

    /// <summary>Whether anybody looks at this run. Pure decoration may skip its work when nobody does.</summary>
    public bool IsDrawn => Host.IsDrawn;

    /// <summary>The game has asked to quit; the host ends the run after the step.</summary>
    public bool QuitRequested { get; internal set; }

    internal World World { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PointerState Pointer { get; } = new();
    internal SceneLoader Loader { get; }
    internal PreferenceStore Preferences { get; }
    internal Random Random { get; }
    internal Random DecorationRandom { get; }

    /// <summary>Makes this the calling thread's run. Needed only to look into a run between steps of another.</summary>
    public void Enter() => current = this;

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        Enter();
        Steps++;
        Pointer.Step(Input, World);
        World.StartPending();
        World.Update();
        Tweens.Step(Steps);
        Scheduler.Step(Steps);
        World.StartPending();
        World.LateUpdate();
        World.DestroyPending();
        Loader.Step();
        Preferences.Step(Steps);
    }

    /// <summary>Fills <paramref name="list"/> with what the screen shows now.</summary>
    public void Draw(DrawList list)
    {
        Enter();
        list.Build(World, ScreenSize);
    }

    /// <summary>The window was minimised or restored. The host takes no steps while paused.</summary>
    public void SetPaused(bool paused)
    {
        Enter();
        World.Broadcast(component => component.NotifyAppPause(paused));
        Preferences.Flush();
    }

    /// <summary>The window lost or regained the focus. Steps go on either way.</summary>
    public void SetFocused(bool focused)
    {
        Enter();
        World.Broadcast(component => component.NotifyAppFocus(focused));
    }

    /// <summary>Ends the run in good order and hands the preferences to the host a last time.</summary>
    public void End()
    {
        if (ended) return;
        ended = true;
        Enter();
        World.Broadcast(component => component.NotifyAppQuit());
        Preferences.Flush();
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length) Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }
}
