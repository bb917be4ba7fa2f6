using Velmora.Game;

namespace Velmora.Desktop.Launch;

/// <summary>How the game and the developer tools read the option values that they have in common.</summary>
public static class SharedOptions
{
    public static readonly string SizeRefusal =
        $"--size takes a portrait size such as 540x960, {PixelSize.SmallestSide} to {PixelSize.LargestSide} a side.";

    public const string ScreensRefusal = "--screens takes canvas or sprite.";

    public static ScreenSet? Screens(string name) => name switch
    {
        "canvas" => ScreenSet.Canvas,
        "sprite" => ScreenSet.Sprite,
        _ => null,
    };
}
