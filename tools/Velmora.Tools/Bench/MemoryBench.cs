using System.Diagnostics;
using Velmora.Driver.Players;
using Velmora.Engine.Hosting.Live;
using Velmora.StandIn;
using Velmora.StandIn.Pictures;
using Velmora.StandIn.Services;

namespace Velmora.Tools.Bench;

/// <summary>What the game allocates while nothing happens, what it keeps from level to level, and what pictures cost.</summary>
static class MemoryBench
{
    const int IdleSeconds = 20;

    /// <summary>Of the twenty levels: the heap is compared after 20 levels and after 200.</summary>
    const int Rounds = 10;

    public static List<Figure> Measure() =>
    [
        new("idleBytesPerSecond", IdleBytesPerSecond(), Target: 4096), new("heapGrowth", HeapGrowth(), Target: 0.1),
        new("pictureFloodMb", PictureFloodBytes() / 1e6, Target: 50), .. PicturesDecodedAside(),
    ];

    /// <summary>
    /// As the window decodes them, on its worker: what the flood adds to the process's resident memory once its pictures
    /// are shown, and how much later the title comes.
    /// </summary>
    static List<Figure> PicturesDecodedAside()
    {
        ShowGamesAside(flooded: false);
        var without = ShowGamesAside(flooded: false);
        var flooded = ShowGamesAside(flooded: true);
        return
        [
            new("pictureMemoryMb", (flooded.Resident - without.Resident) / 1e6, Target: 60),
            new("floodTitleLateMs", flooded.TitleMs - without.TitleMs, Target: 500),
        ];
    }

    static (long Resident, double TitleMs) ShowGamesAside(bool flooded)
    {
        using var host = StandInHost.Start(new StoreService(), new KitService(), new PromotionService());
        var worker = new QueuedWorker();
        var clock = Stopwatch.StartNew();
        using var game = Play.Title((flooded ? host.Flooded() : host.Wire()).With(headless => headless.Worker = worker));
        var titleMs = clock.Elapsed.TotalMilliseconds;
        ShowGames(game);

        // The worker keeps its order, so the pictures are all decoded once this is done.
        worker.Start(() => 0).Wait();
        game.Wait(1);
        game.Host.Log.Lines.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (Environment.WorkingSet, titleMs);
    }

    /// <summary>
    /// The first game paints the stand-in's own pictures, which the stand-in keeps; the flood answers with pictures of its
    /// own. So a game without the flood is measured after another.
    /// </summary>
    static long PictureFloodBytes()
    {
        HeapShowingGames(flooded: false);
        var without = HeapShowingGames(flooded: false);
        return HeapShowingGames(flooded: true) - without;
    }

    /// <summary>The worst of the levels, with its decoration and hints running and its draw list built at every step.</summary>
    static double IdleBytesPerSecond()
    {
        using var bench = new BenchGame(isDrawn: true);
        var list = new DrawList();
        return BenchGame.Levels.Max(level =>
        {
            bench.Open(level);
            Idle();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Idle();
            return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / IdleSeconds;
        });

        void Idle()
        {
            for (var step = 0; step < IdleSeconds * Time.StepsPerSecond; step++)
            {
                bench.Game.Step();
                bench.Game.Run.Draw(list);
            }
        }
    }

    /// <summary>As a share of the first heap. Each level is played to its end screen and followed by the map.</summary>
    static double HeapGrowth()
    {
        using var bench = new BenchGame(isDrawn: false);
        var (game, player) = (bench.Game, new RandomPlayer(seed: 1));
        List<long> heaps = [.. Enumerable.Range(0, Rounds).Select(_ => HeapAfterRound())];
        return (double)heaps[^1] / heaps[0] - 1;

        long HeapAfterRound()
        {
            foreach (var level in BenchGame.Levels)
            {
                bench.Open(level);
                game.PlayOut(player);
                Stage.Load(SceneNames.LevelSelection);
                game.UntilMap();
            }

            // These lines are the headless host's, not the game's.
            game.Host.Log.Lines.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    /// <summary>
    /// The heap of a game that has shown the kit's grid and the drawer's list of games: those of the stand-in servers,
    /// or also a hundred more, each with a picture of 2048 x 2048.
    /// </summary>
    static long HeapShowingGames(bool flooded)
    {
        using var host = StandInHost.Start(new StoreService(), new KitService(), new PromotionService());
        using var game = Play.Title(flooded ? host.Flooded() : host.Wire());
        ShowGames(game);
        game.Host.Log.Lines.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    static void ShowGames(GameDriver game)
    {
        game.Click("MoreGames");
        game.Wait(1);
        game.Back();
        game.Click("Play");
        game.UntilMap();
        game.Click("MoreGames");
        game.Wait(1);
    }
}
