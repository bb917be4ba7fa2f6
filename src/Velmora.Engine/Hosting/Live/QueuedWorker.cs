namespace Velmora.Engine.Hosting.Live;

/// <summary>
/// Does one piece of work at a time on the thread pool, in the order asked, so that a run of pictures never holds more
/// than one picture's buffers at once. The pool's threads never keep the process from ending.
/// </summary>
public sealed class QueuedWorker : IWorker
{
    readonly TaskScheduler queue = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;

    public Task<T> Start<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, queue);
}
