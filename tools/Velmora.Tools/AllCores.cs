using System.Collections.Concurrent;

namespace Velmora.Tools;

/// <summary>Spreads jobs over the machine.</summary>
static class AllCores
{
    /// <summary>The results, in the order of the jobs.</summary>
    public static IEnumerable<TResult> Run<TJob, TResult>(IReadOnlyList<TJob> jobs, Func<TJob, TResult> work)
    {
        var progress = new ProgressLine(jobs.Count);

        // Jobs differ much in length, so each core takes one at a time.
        return Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(job =>
            {
                var result = work(job);
                progress.Advance();
                return result;
            });
    }
}
