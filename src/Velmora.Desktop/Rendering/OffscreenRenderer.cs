using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Velmora.Desktop.Launch;
using Velmora.Desktop.Native;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Drawing;
using Color = Microsoft.Xna.Framework.Color;

namespace Velmora.Desktop.Rendering;

/// <summary>
/// The window's renderer drawing into a picture, for the developer tools: a window of the picture's size, with the game's
/// screen fitted in its middle. Use it on the thread that made it.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    readonly Microsoft.Xna.Framework.Game hiddenWindow;
    readonly Renderer renderer;
    readonly PixelSize size;
    readonly Dictionary<PixelSize, RenderTarget2D> targets = [];
    readonly Color[] onePixel = new Color[1];
    RenderTarget2D? drawn;

    /// <exception cref="LaunchException">There is no display.</exception>
    public OffscreenRenderer(PixelSize size)
    {
        if (!Sdl.ConnectToDisplay()) throw new LaunchException("There is no display to draw on.");

        hiddenWindow = new();
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(hiddenWindow) { GraphicsProfile = GraphicsProfile.HiDef };
        graphics.CreateDevice();
        renderer = new Renderer(hiddenWindow.GraphicsDevice, new PageSource());
        this.size = size;
    }

    /// <summary>False where the environment names no display at all.</summary>
    public static bool MayHaveDisplay => Sdl.MayHaveDisplay;

    /// <summary>Returns once the frame has been drawn to the last pixel, so that it can be timed.</summary>
    public void Draw(DrawList frame) => Draw(frame, size);

    /// <summary>The same into a picture of another size.</summary>
    public void Draw(DrawList frame, PixelSize window)
    {
        if (!targets.TryGetValue(window, out var target))
            targets[window] = target = new RenderTarget2D(hiddenWindow.GraphicsDevice, window.Width, window.Height);
        renderer.Draw(frame, new Letterbox(frame.ScreenSize, target.Width, target.Height), target);
        drawn = target;

        // Reading a pixel of the bound target waits for the frame. The texture's own GetData would also copy all of it.
        hiddenWindow.GraphicsDevice.GetBackBufferData(new Rectangle(0, 0, 1, 1), onePixel, 0, 1);
        hiddenWindow.GraphicsDevice.SetRenderTarget(null);
    }

    /// <summary>The frame drawn last, as opaque RGBA rows from the top.</summary>
    public byte[] ReadPixels()
    {
        var target = drawn ?? throw new InvalidOperationException("Nothing has been drawn yet.");
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return pixels;
    }

    public void Dispose()
    {
        foreach (var target in targets.Values) target.Dispose();
        renderer.Dispose();
        hiddenWindow.Dispose();
    }
}
