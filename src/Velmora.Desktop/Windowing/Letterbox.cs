using System.Numerics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Velmora.Desktop.Windowing;

/// <summary>The game's screen fitted into the middle of a window of any shape.</summary>
readonly struct Letterbox
{
    readonly Vector2 screenSize;

    public Letterbox(Vector2 screenSize, int windowWidth, int windowHeight)
    {
        this.screenSize = screenSize;
        var size = Vector2.Round(screenSize * Math.Min(windowWidth / screenSize.X, windowHeight / screenSize.Y));
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        Area = new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>In the window's pixels, from its top left.</summary>
    public Rectangle Area { get; }

    /// <summary>The point of the screen, y upward, at or nearest to a pixel of the window.</summary>
    public Vector2 ToScreen(int x, int y)
    {
        var part = new Vector2((x + 0.5f - Area.X) / Area.Width, 1 - (y + 0.5f - Area.Y) / Area.Height);
        return Vector2.Clamp(part, Vector2.Zero, Vector2.One) * screenSize;
    }
}
