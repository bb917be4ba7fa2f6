using Velmora.Engine.Hosting.Live;

namespace Velmora.Desktop.Tests.Live;

public class QueuedWorkerTests
{
    [Fact]
    public async Task Work_is_done_off_the_callers_thread_one_piece_at_a_time_in_order()
    {
        var worker = new QueuedWorker();
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var (done, caller) = (new List<int>(), Environment.CurrentManagedThreadId);

        var first = worker.Start(() =>
        {
            started.Set();
            gate.Wait(TestContext.Current.CancellationToken);
            done.Add(1);
            return Environment.CurrentManagedThreadId;
        });
        var second = worker.Start(() =>
        {
            // Under an exclusive queue this cannot start before the first has passed its gate.
            done.Add(gate.IsSet ? 2 : -2);
            return Environment.CurrentManagedThreadId;
        });

        // The caller waits here without giving up its thread, so the first piece can only be under way on another. Once
        // the caller awaits, its thread goes back to the pool, and the pool may well do the rest on it.
        var cancel = TestContext.Current.CancellationToken;
        Assert.True(started.Wait(TimeSpan.FromSeconds(30), cancel), "The first piece never started");
        Assert.False(second.IsCompleted);
        gate.Set();
        int[] threads = await Task.WhenAll(first, second);

        Assert.Equal([1, 2], done);
        Assert.NotEqual(caller, threads[0]);
    }
}
