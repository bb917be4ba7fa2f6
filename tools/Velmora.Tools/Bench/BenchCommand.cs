using System.CommandLine;
using System.Text.Json;

namespace Velmora.Tools.Bench;

/// <summary>Measures speed and memory, and prints each figure beside its target. A miss is no failure: machines differ.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints the figures as one line of JSON." };
        var published = new Option<string>("--published")
        {
            HelpName = "FILE",
            Description = "The published game, which is measured too if it is there.",
            DefaultValueFactory = _ => "artifacts/linux-x64/Velmora",
        };

        var command = new Command("bench", "Measures the game on 9 x 9 levels in play. Use a Release build and a quiet machine.")
        {
            json, published,
        };
        command.SetAction(given => VirtualDisplay.Ensure(() => Bench(given.GetRequiredValue(published), given.GetValue(json))));
        return command;
    }

    static int Bench(string published, bool asJson)
    {
#if DEBUG
        Console.Error.WriteLine("This is a Debug build: the targets are for Release (-c Release).");
#endif
        List<Figure> figures =
            [.. SpeedBench.Headless(), .. MemoryBench.Measure(), .. SpeedBench.Rendered(), .. HostileFileBench.Measure()];
        figures.AddRange(HostileReplyBench.Measure());
        if (OperatingSystem.IsLinux() && File.Exists(published)) figures.AddRange(PublishedBench.Measure(published));
        else Console.Error.WriteLine($"{published} is not measured: that takes Linux, and ./publish linux-x64 first.");

        if (asJson) Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(each => each.Key, each => each.Rounded)));
        else figures.ForEach(Console.WriteLine);
        return 0;
    }
}
