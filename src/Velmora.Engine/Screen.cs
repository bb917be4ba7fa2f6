namespace Velmora.Engine;

/// <summary>
/// The game's screen, in pixels of its own: 540 x 960, made taller or wider to match the window's aspect.
/// The origin is the bottom left corner. The size never changes during a run.
/// </summary>
public static class Screen
{
    public const float DesignWidth = 540;
    public const float DesignHeight = 960;

    public static Vector2 Size => Run.Current.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Width / Height;

    /// <summary>The screen's edges as seen from the centre of a canvas.</summary>
    public static float Top => Height / 2;
    public static float Bottom => -Height / 2;
    public static float Left => -Width / 2;
    public static float Right => Width / 2;

    internal static Vector2 SizeFor(float aspect) => aspect < DesignWidth / DesignHeight
        ? new(DesignWidth, MathF.Round(DesignWidth / aspect))
        : new(MathF.Round(DesignHeight * aspect), DesignHeight);
}
