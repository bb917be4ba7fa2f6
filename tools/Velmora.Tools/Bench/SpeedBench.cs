using System.Diagnostics;
using Velmora.Desktop.Launch;
using Velmora.Desktop.Rendering;

namespace Velmora.Tools.Bench;

/// <summary>How long steps, scenes and frames take. Steps and scenes are timed on a second, warm round.</summary>
static class SpeedBench
{
    /// <summary>The most steps of one level that are timed.</summary>
    const int HeadlessSteps = 120 * Time.StepsPerSecond, RenderedSteps = 10 * Time.StepsPerSecond;

    /// <summary>The frames at the start of a level in which its pictures are loaded.</summary>
    const int LoadingFrames = 5;

    /// <summary>The widest window measured: a landscape display's, whose bars beside the screen show its scenery.</summary>
    static readonly PixelSize Wide = new(1920, 1080);

    /// <summary>The screen at the wide window's height, without the bars.</summary>
    static readonly PixelSize WideScreen =
        new((int)MathF.Round(Wide.Height * Screen.DesignWidth / Screen.DesignHeight), Wide.Height);

    public static List<Figure> Headless()
    {
        using var bench = new BenchGame(isDrawn: false);
        PlayRound(bench);
        var (builds, steps) = PlayRound(bench);
        return
        [
            new("gameSecondsPerSecond", steps.Count * Time.Delta / (steps.Sum() / 1000), Target: 500, MoreIsBetter: true),
            new("stepP99Ms", Figure.Percentile(steps, 0.99), Target: 0.5),
            new("sceneBuildMs", Figure.Median(builds), Target: 30),
        ];
    }

    /// <summary>A frame is a step, its draw list, and the window's renderer drawing that to the last pixel.</summary>
    public static List<Figure> Rendered()
    {
        using var renderer = new OffscreenRenderer(new((int)Screen.DesignWidth, (int)Screen.DesignHeight));
        using var bench = new BenchGame(isDrawn: true);
        var (list, frames, mostCalls) = (new DrawList(), new List<double>(), 0);
        List<double> wideFrames = [], screenAlone = [];
        foreach (var level in BenchGame.Levels.Where((_, index) => index % 4 == 0))
        {
            bench.Open(level);
            foreach (var frame in TimePlay(bench, RenderedSteps, DrawFrame).Skip(LoadingFrames))
            {
                // The same list again, in the wide window and in the screen's part of it alone.
                frames.Add(frame);
                screenAlone.Add(Milliseconds(() => renderer.Draw(list, WideScreen)));
                wideFrames.Add(Milliseconds(() => renderer.Draw(list, Wide)));
            }
        }

        return
        [
            new("frameMs", Figure.Median(frames), Target: 7), new("drawCalls", mostCalls, Target: 15),
            new("wideFrameMs", Figure.Median(wideFrames), Target: 10),
            new("barsMs", Figure.Median([.. wideFrames.Zip(screenAlone, (wide, alone) => wide - alone)]), Target: 3),
        ];

        void DrawFrame()
        {
            bench.Game.Step();
            bench.Game.Run.Draw(list);
            renderer.Draw(list);
            mostCalls = Math.Max(mostCalls, list.Batches.Length);
        }
    }

    static (List<double> Builds, List<double> Steps) PlayRound(BenchGame bench)
    {
        List<double> builds = [], steps = [];
        foreach (var level in BenchGame.Levels)
        {
            bench.Load(level);
            builds.Add(Milliseconds(Step));
            bench.Game.Until(() => bench.Game.AwaitsMove);
            steps.AddRange(TimePlay(bench, HeadlessSteps, Step));
        }
        return (builds, steps);

        void Step() => bench.Game.Step();
    }

    static IEnumerable<double> TimePlay(BenchGame bench, int mostSteps, Action step)
    {
        for (var taken = 0; taken < mostSteps && bench.IsInPlay; taken++)
        {
            bench.Nudge();
            yield return Milliseconds(step);
        }
    }

    internal static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
