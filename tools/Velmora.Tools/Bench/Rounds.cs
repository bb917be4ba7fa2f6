namespace Velmora.Tools.Bench;

/// <summary>Figures of a piece of work taken over a few rounds, after one to warm up, of which the median is kept.</summary>
static class Rounds
{
    const int Measured = 5;

    public static double Milliseconds(Action work) => Median(() => SpeedBench.Milliseconds(work));

    /// <summary>What one round allocates on this thread, in megabytes.</summary>
    public static double AllocatedMb(Action work) => Median(() =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / 1e6;
    });

    static double Median(Func<double> round) => Figure.Median([.. Enumerable.Range(0, Measured + 1).Select(_ => round()).Skip(1)]);
}
