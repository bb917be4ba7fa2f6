using System.CommandLine;
using Velmora.Game;

namespace Velmora.Desktop.Launch;

/// <summary>The options that the game and the developer tools have in common.</summary>
public static class SharedOptions
{
    public static Option<PixelSize?> Size(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            var size = PixelSize.Parse(result.Tokens[0].Value);
            if (size is null)
                result.AddError(
                    $"--size takes a portrait size such as 540x960, {PixelSize.SmallestSide} to {PixelSize.LargestSide} a side.");
            return size;
        },
    };

    public static Option<ScreenSet> Screens() => new("--screens")
    {
        Description = "Which of the two sets of screens to show. Default: canvas.",
        HelpName = "canvas|sprite",
        CustomParser = result =>
        {
            var name = result.Tokens[0].Value;
            if (name is not ("canvas" or "sprite")) result.AddError("--screens takes canvas or sprite.");
            return name == "sprite" ? ScreenSet.Sprite : ScreenSet.Canvas;
        },
    };
}
