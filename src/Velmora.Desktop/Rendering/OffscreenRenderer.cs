using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Velmora.Desktop.Launch;
using Velmora.Desktop.Native;
using Velmora.Engine.Drawing;
using Color = Microsoft.Xna.Framework.Color;

namespace Velmora.Desktop.Rendering;

/// <summary>The window's renderer drawing into a picture, for the developer tools. Use it on the thread that made it.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    readonly Microsoft.Xna.Framework.Game hiddenWindow;
    readonly Renderer renderer;
    readonly RenderTarget2D target;
    readonly Color[] onePixel = new Color[1];

    /// <exception cref="LaunchException">There is no display.</exception>
    public OffscreenRenderer(PixelSize size)
    {
        if (!Sdl.ConnectToDisplay()) throw new LaunchException("There is no display to draw on.");

        hiddenWindow = new();
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(hiddenWindow) { GraphicsProfile = GraphicsProfile.HiDef };
        graphics.CreateDevice();
        renderer = new Renderer(hiddenWindow.GraphicsDevice, new PageSource());
        target = new RenderTarget2D(hiddenWindow.GraphicsDevice, size.Width, size.Height);
    }

    /// <summary>False where the environment names no display at all.</summary>
    public static bool MayHaveDisplay => Sdl.MayHaveDisplay;

    /// <summary>Returns once the frame has been drawn to the last pixel, so that it can be timed.</summary>
    public void Draw(DrawList frame)
    {
        hiddenWindow.GraphicsDevice.SetRenderTarget(target);
        renderer.Draw(frame, target.Bounds);

        // Reading a pixel of the bound target waits for the frame. The texture's own GetData would also copy all of it.
        hiddenWindow.GraphicsDevice.GetBackBufferData(new Rectangle(0, 0, 1, 1), onePixel, 0, 1);
        hiddenWindow.GraphicsDevice.SetRenderTarget(null);
    }

    /// <summary>The frame drawn last, as opaque RGBA rows from the top.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return pixels;
    }

    public void Dispose()
    {
        target.Dispose();
        renderer.Dispose();
        hiddenWindow.Dispose();
    }
}
