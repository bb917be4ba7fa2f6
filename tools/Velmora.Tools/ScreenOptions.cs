/*
 * Makes the options for sizes and screens, each with a parser that turns its token into a value or
 * adds an error. The added error is what makes a parse fail, not the value returned beside it.
 */
using System.CommandLine;
using Velmora.Desktop.Launch;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The tools' --size and --screens, read as the game reads its own.</summary>
static class ScreenOptions
{
    /// <summary>
    /// The limits come from PixelSize, so the message follows when they change.
    /// </summary>
    static readonly string WindowRefusal =
        $"--window takes a size such as 1600x900, {PixelSize.SmallestSide} to {PixelSize.LargestSide} a side.";

    public static Option<PixelSize?> Size(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            var size = PixelSize.Parse(result.Tokens[0].Value);
            if (size is null) result.AddError(SharedOptions.SizeRefusal);
            return size;
        },
    };

    /// <summary>The size of a window, of any shape, that the screen is fitted into.</summary>
    public static Option<PixelSize?> Window(string description) => new("--window")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
        {
            // Landscape has to be allowed expressly, for a window may be wider than it is tall.
            var size = PixelSize.Parse(result.Tokens[0].Value, allowLandscape: true);
            if (size is null) result.AddError(WindowRefusal);
            return size;
        },
    };

    public static Option<ScreenSet> Screens() => new("--screens")
    {
        Description = "Which of the two sets of screens to show. Default: canvas.",
        HelpName = "canvas|sprite",
        CustomParser = result =>
        {
            var screens = SharedOptions.Screens(result.Tokens[0].Value);
            if (screens is null) result.AddError(SharedOptions.ScreensRefusal);
            // The option's type has no null, so a refused token returns the default beside its
            // error.
            return screens ?? default;
        },
    };
}
