/*
 * Takes the median first-frame time over separate launches, then starts one more game and plays it
 * into a level. The order of the figures matters: peak memory is read after play but before the
 * window is minimised for the processor reading. That game stays open, minimised, while the
 * picture figures are taken from processes of their own.
 */
using Velmora.Game.Frontend;

namespace Velmora.Tools.Bench;

/// <summary>The published game as a process: its start, its memory up to a level in play, and its work while minimised.</summary>
static class PublishedBench
{
    const int Launches = 5;
    const int Flicks = 40;
    const double BytesPerMegabyte = 1_000_000;

    static readonly TimeSpan MinimisedFor = TimeSpan.FromSeconds(10), BetweenFlicks = TimeSpan.FromSeconds(0.25);

    public static List<Figure> Measure(string executable)
    {
        var level = BenchGame.Levels[^1];
        var setup = new Setup().WithProgress(level);
        List<double> starts = [.. Enumerable.Range(0, Launches).Select(_ => FirstFrameMs(executable, setup))];

        using var game = new PublishedGame(executable, setup);
        PlayLevel(game, setup, level);
        return
        [
            new("firstFrameMs", Figure.Median(starts), Target: 600),
            new("peakMemoryMb", game.PeakMemory / BytesPerMegabyte, Target: 260),
            new("minimisedCpuPercent", MinimisedCpuPercent(game), Target: 2),
            .. PublishedPictures.Measure(executable),
        ];
    }

    static double FirstFrameMs(string executable, Setup setup)
    {
        using var game = new PublishedGame(executable, setup);
        return game.FirstFrameAfter.TotalMilliseconds;
    }

    /// <summary>A headless twin goes ahead, to find what to click.</summary>
    static void PlayLevel(PublishedGame game, Setup setup, int level)
    {
        using var twin = Play.Title(setup);
        game.ClickUntil(twin.PlaceOf("Play"), $"Entering the scene {SceneNames.LevelSelection}.");

        twin.Click("Play");
        twin.UntilMap();
        // Read before the twin opens the level, because the published game still shows the map
        // when this point is clicked.
        var button = twin.ScrollTo(level).Require<Collider>().ScreenPosition!.Value;
        twin.OpenLevel(level);
        game.ClickUntil(button, $"Opening the popup {TargetPopup.Instance.Owner.Name}.");
        // The twin has opened the level by now, so this looks up "Play" as it stands there, not
        // the title's.
        game.ClickUntil(twin.PlaceOf("Play"), $"Entering the scene {SceneNames.InGame}.");

        twin.Click("Play");
        twin.Until(() => twin.AwaitsMove);
        // Each flick swaps a cell towards its left neighbour, so column 0, which has none, is left
        // out.
        foreach (var cell in twin.Manager.Cells.Where(cell => cell.X > 0).TakeLast(Flicks))
        {
            game.Flick(twin.PointOf((cell.X, cell.Y)), twin.PointOf((cell.X - 1, cell.Y)));
            Thread.Sleep(BetweenFlicks);
        }
    }

    static double MinimisedCpuPercent(PublishedGame game)
    {
        game.Minimise();
        var before = game.ProcessorTime;
        Thread.Sleep(MinimisedFor);
        // Processor time over wall time, as a share of one core: 0.2 s of work in the 10 s gives
        // 2, and several busy threads could pass 100.
        return 100 * (game.ProcessorTime - before) / MinimisedFor;
    }
}
