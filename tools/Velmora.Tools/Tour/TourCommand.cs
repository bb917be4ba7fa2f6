/*
 * Defines the tour command and runs it as a producer and consumer pipeline. Each chosen leg
 * travels in its own task and adds named frames to one shared collection, while the calling thread
 * takes them out, renders them and files them in an album. The collection closes once the legs
 * have ended, which ends the rendering; then their failures decide the exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Velmora.Desktop.Launch;
using Velmora.Desktop.Rendering;

namespace Velmora.Tools.Tour;

/// <summary>Photographs every screen. The legs play side by side on threads, while the main thread renders their shots.</summary>
static class TourCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { HelpName = "DIR", Description = "Where the pictures go.", Required = true };
        var screens = ScreenOptions.Screens();
        var size = ScreenOptions.Size("The pictures' size, and the screen's shape. Default: 540x960.");
        var window = ScreenOptions.Window("The pictures' size, as of a window with the screen fitted in it. Default: --size.");
        var only = new Option<string>("--only")
        {
            HelpName = "PREFIX",
            Description = "Takes only the pictures whose names start so.",
        };

        var command = new Command("tour", "Writes a PNG of every scene and popup, and a contact sheet.")
        {
            folder, screens, size, window, only,
        };
        command.SetAction(given =>
        {
            // Size sets the aspect the game is laid out in, window the pixels of each picture;
            // without a window both are the same.
            var screen = given.GetValue(size) ?? new(540, 960);
            return VirtualDisplay.Ensure(() => Tour(given.GetRequiredValue(folder), given.GetValue(screens), screen,
                given.GetValue(window) ?? screen, given.GetValue(only) ?? ""));
        });
        return command;
    }

    static int Tour(string folder, ScreenSet screens, PixelSize size, PixelSize window, string prefix)
    {
        // The prefix may be shorter or longer than a leg's area: both "ti" and "title-4" choose
        // the leg "title". An empty prefix matches every area.
        var legs = Itinerary.Legs()
            .Where(leg => leg.Visits(screens) && (leg.Area.StartsWith(prefix) || prefix.StartsWith(leg.Area))).ToList();
        if (legs.Count == 0)
        {
            Console.Error.WriteLine(
                $"No leg takes pictures named {prefix}...: {string.Join(", ", Itinerary.Legs().Select(leg => leg.Area))}.");
            return 1;
        }

        var setup = new Setup { Screens = screens, Aspect = size.Aspect, IsDrawn = true };
        using var shots = new BlockingCollection<(string Name, DrawList Frame)>();
        var journeys = Task.WhenAll(legs.Select(leg => Task.Factory.StartNew(
            () => leg.Travel(setup, (name, frame) => shots.Add((name, frame))), TaskCreationOptions.LongRunning)));
        // This continuation runs even if a task faults; without it the consuming loop below would
        // wait forever.
        journeys.ContinueWith(_ => shots.CompleteAdding());

        // The filter runs lazily as frames arrive, and failure shots pass whatever the prefix.
        var wanted = shots.GetConsumingEnumerable()
            .Where(shot => shot.Name.StartsWith(prefix) || shot.Name.EndsWith(Leg.FailureShot));
        Develop(wanted, folder, window);

        // Results keep the order of the legs, so zipping pairs each with its own outcome, where
        // null means success.
        var failures = legs.Zip(journeys.Result).Where(outcome => outcome.Second is not null).ToList();
        foreach (var (leg, failure) in failures) Console.Error.WriteLine($"The leg \"{leg.Area}\" failed: {failure}");
        return failures.Count == 0 ? 0 : 1;
    }

    static void Develop(IEnumerable<(string Name, DrawList Frame)> shots, string folder, PixelSize size)
    {
        var album = new Album(folder, size);
        using var renderer = new OffscreenRenderer(size);
        foreach (var (name, frame) in shots)
        {
            // One renderer serves all frames, so the pixels must be read before the next draw.
            renderer.Draw(frame);
            album.Add(name, renderer.ReadPixels());
            Console.WriteLine($"{name}.png ({frame.Batches.Length} draw calls)");
        }

        album.Finish();
        Console.WriteLine($"{album.Count} pictures and {Album.SheetName} are in {folder}.");
    }
}
