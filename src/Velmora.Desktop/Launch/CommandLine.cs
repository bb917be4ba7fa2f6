/*
 * Turns the argument array into a DesktopOptions record and hands it to the play callback. Run
 * walks the arguments once from left to right, replacing one property of the record per option, so
 * a repeated option keeps its last value. Play is called only after the last argument has been
 * accepted; a bad one throws a LaunchException before that.
 */
using System.Globalization;
using System.Reflection;

namespace Velmora.Desktop.Launch;

/// <summary>The game's options. There are few, and reading them by hand spares the launch a general parser's warm-up.</summary>
static class CommandLine
{
    const string Help = """
        Velmora: a match-three game of potions and pastries.

        Usage:
          Velmora [options]

        Options:
          --data-dir <DIR>           Where saves and logs are kept.
          --size <WxH>               The window's size, which also fixes the screen's shape. Default: 9:16, as tall as fits.
          --seed <N>                 Makes the game's luck repeatable.
          --screens <canvas|sprite>  Which of the two sets of screens to show. Default: canvas.
          --settings <FILE>          Service addresses and ids, as JSON.
          --verbose                  Logs details too, and shows the log on the terminal.
          --version                  Shows the version.
          -h, --help                 Shows this help.

        """;

    /// <summary>Plays, or prints the help or the version when that is asked for.</summary>
    /// <exception cref="LaunchException">An option is unknown or has a bad value.</exception>
    public static int Run(string[] arguments, Action<DesktopOptions> play)
    {
        var options = new DesktopOptions(DataDir: null, Size: null, Seed: null, Screens: default, SettingsFile: null, Verbose: false);
        // The loop header has no step: the body moves next past the option's name, and Value moves
        // it once more when the value is a separate argument.
        for (var next = 0; next < arguments.Length;)
        {
            // "--name=value" is read as "--name value".
            var (name, attached) = arguments[next++].Split('=', 2) is [var head, var tail] && head.StartsWith("--")
                ? (head, tail)
                : (arguments[next - 1], null);
            // Call it once per option, as it may consume an argument. For "--seed 7" it takes "7"
            // from the array, while for "--seed=7" it returns the attached text and leaves next
            // alone. A following argument is taken even if it looks like an option.
            string Value() => attached ?? (next < arguments.Length ? arguments[next++] : throw Refusal($"{name} needs a value."));

            switch (name)
            {
                // Help and version return at once, so later arguments are not checked and play is
                // not called.
                case "-h" or "-?" or "--help":
                    Console.Out.Write(Help);
                    return 0;
                case "--version":
                    Console.Out.WriteLine(Version);
                    return 0;
                case "--verbose":
                    options = options with { Verbose = true };
                    break;
                case "--data-dir":
                    options = options with { DataDir = Value() };
                    break;
                case "--settings":
                    options = options with { SettingsFile = Value() };
                    break;
                case "--size":
                    // Parse gives null for a malformed, out-of-range or landscape size: 540x960
                    // passes, 960x540 is refused.
                    options = options with { Size = PixelSize.Parse(Value()) ?? throw Refusal(SharedOptions.SizeRefusal) };
                    break;
                case "--seed":
                    // Only digits with an optional leading sign pass, whatever the system's
                    // culture: "-5" is read, while "1,000" or a number too large for an int is
                    // refused.
                    options = int.TryParse(Value(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
                        ? options with { Seed = seed }
                        : throw Refusal("--seed takes a whole number.");
                    break;
                case "--screens":
                    options = options with { Screens = SharedOptions.Screens(Value()) ?? throw Refusal(SharedOptions.ScreensRefusal) };
                    break;
                default:
                    throw Refusal($"There is no option {name}.");
            }
        }

        play(options);
        return 0;
    }

    static string Version =>
        typeof(CommandLine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    static LaunchException Refusal(string reason) => new($"{reason} See --help.");
}
