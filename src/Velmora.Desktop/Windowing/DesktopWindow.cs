using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Velmora.Desktop.Audio;
using Velmora.Desktop.Launch;
using Velmora.Desktop.Native;
using Velmora.Desktop.Rendering;
using Velmora.Engine;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Windowing;

/// <summary>The window that a run is played in: it steps the run, draws it and feeds it input.</summary>
sealed class DesktopWindow : Microsoft.Xna.Framework.Game
{
    static readonly TimeSpan MinimizedNap = TimeSpan.FromMilliseconds(100);

    readonly Task<Run> opening;
    readonly SoundOutput sound;
    readonly DrawList frame = new();
    readonly PageSource pages = new();
    readonly StepClock clock = new();
    readonly QuitSignals signals;
    readonly Action finishSaving;
    Run run = null!;
    Renderer renderer = null!;
    InputWatch? input;
    bool minimized;
    bool focused = true;
    bool drawn;

    /// <param name="launch">Makes the run. It is called on another thread, and the run is stepped there once.</param>
    /// <param name="signals">Requests to end, which quit the window. The launcher keeps listening after the window has gone.</param>
    /// <param name="finishSaving">Waits until what the run handed to storage last is on the disk, or has failed.</param>
    public DesktopWindow(Func<Run> launch, SoundOutput sound, PixelSize size, QuitSignals signals, Action finishSaving)
    {
        (this.sound, this.signals, this.finishSaving) = (sound, signals, finishSaving);
        // The game builds its first scene and unpacks that scene's pictures while the window and its graphics device
        // are being made, which is most of the wait before the first frame.
        opening = Task.Run(() =>
        {
            var launched = launch();
            launched.Step();
            launched.Draw(frame);
            pages.ReadAhead(frame, PageSource.HalfSizeWillDo(size.Width / launched.ScreenSize.X));
            return launched;
        });
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Velmora";
    }

    /// <summary>The run, once it has been launched; null if the launch has not finished or failed.</summary>
    public Run? Launched => opening.IsCompletedSuccessfully ? opening.Result : null;

    Letterbox Layout =>
        new(run.ScreenSize, GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>
    /// Plays until the player quits, saves, and then takes down in order what native code could still call. The window
    /// and its graphics device are left for the end of the process to take: destroying a window that shows hides it
    /// first, and under Wine without a window manager that alone waits two seconds for an answer that never comes.
    /// </summary>
    public void Play()
    {
        Run();
        Save();
        Close();
    }

    /// <summary>Takes the window off the display, for a message that must not hide behind it.</summary>
    public void Hide() => Sdl.HideWindow(Window.Handle);

    protected override void Initialize()
    {
        GraphicsStart.End();
        base.Initialize();
        run = opening.GetAwaiter().GetResult();
        run.Enter();
        renderer = new Renderer(GraphicsDevice, pages);
        input = new InputWatch(run.Input, () => Layout);
        DisplayLoss.SaveFirst(Save);
        Sdl.SetWindowMinimumSize(Window.Handle, PixelSize.SmallestSide, PixelSize.SmallestSide);
        SetIcon();
        clock.Restart();
    }

    protected override void Update(GameTime gameTime)
    {
        if (signals.Received || run.QuitRequested)
        {
            Exit();
            return;
        }

        if (IsActive != focused) run.SetFocused(focused = IsActive);
        if (Sdl.IsMinimized(Window.Handle) != minimized) SetMinimized(!minimized);
        if (minimized)
        {
            SuppressDraw();
            Thread.Sleep(MinimizedNap);
            return;
        }

        for (var steps = clock.WaitForSteps(); steps > 0 && !run.QuitRequested; steps--) run.Step();
        sound.EndFrame();
    }

    protected override void Draw(GameTime gameTime)
    {
        run.Draw(frame);
        renderer.Draw(frame, Layout);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!drawn) Log.Debug("The first frame is on screen.");
        drawn = true;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) StopListening();
        base.Dispose(disposing);
    }

    /// <summary>Hands the run's last state to storage, as a quit does, and waits until it is written.</summary>
    void Save()
    {
        Log.Debug("The game saves and ends.");
        Launched?.End();
        finishSaving();
    }

    void Close()
    {
        StopListening();
        sound.Close();

        // What is left goes with the process, and no finalizer may take it down before that.
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends every call that the window library or the display's loss could still make into the game.</summary>
    void StopListening()
    {
        input?.Dispose();
        input = null;
        DisplayLoss.Stop();
    }

    void SetMinimized(bool value)
    {
        minimized = value;
        Log.Debug(minimized ? "Minimised: the game is paused." : "Restored: the game goes on.");
        sound.SetSuspended(minimized);
        run.SetPaused(minimized);
        clock.Restart();
    }

    void SetIcon()
    {
        using var icon = ShippedContent.Page("icon");
        var pixels = new byte[icon.Stride * icon.Height];
        icon.Read(pixels);
        Sdl.SetWindowIcon(Window.Handle, icon.Width, icon.Height, pixels);
    }
}
