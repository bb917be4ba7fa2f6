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
        Window = new(0, 0, windowWidth, windowHeight);
    }

    /// <summary>In the window's pixels, from its top left.</summary>
    public Rectangle Area { get; }

    public Rectangle Window { get; }

    /// <summary>The strips of the window beside the screen: left and right, or above and below. Empty where it fits.</summary>
    public (Rectangle First, Rectangle Second) Bars => Area.Height == Window.Height
        ? (Window with { Width = Area.Left }, Window with { X = Area.Right, Width = Window.Width - Area.Right })
        : (Window with { Height = Area.Top }, Window with { Y = Area.Bottom, Height = Window.Height - Area.Bottom });

    public bool HasBars => Area != Window;

    /// <summary>The point of the screen that a press at a pixel of the window is at; none in the bars.</summary>
    public Vector2? PressAt(int x, int y) => Area.Contains(x, y) ? ToScreen(x, y) : null;

    /// <summary>The point of the screen, y upward, at or nearest to a pixel of the window.</summary>
    public Vector2 ToScreen(int x, int y)
    {
        var part = new Vector2((x + 0.5f - Area.X) / Area.Width, 1 - (y + 0.5f - Area.Y) / Area.Height);
        return Vector2.Clamp(part, Vector2.Zero, Vector2.One) * screenSize;
    }
}
