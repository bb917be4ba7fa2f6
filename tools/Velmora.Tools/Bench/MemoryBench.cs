using Velmora.Driver.Players;

namespace Velmora.Tools.Bench;

/// <summary>What the game allocates while nothing happens, and what it keeps from level to level.</summary>
static class MemoryBench
{
    const int IdleSeconds = 20;

    /// <summary>Of the twenty levels: the heap is compared after 20 levels and after 200.</summary>
    const int Rounds = 10;

    public static List<Figure> Measure() =>
        [new("idleBytesPerSecond", IdleBytesPerSecond(), Target: 4096), new("heapGrowth", HeapGrowth(), Target: 0.1)];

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
}
