namespace Velmora.Engine.Headless;

/// <summary>Keeps the work it is given until it is told to do it, on a thread of its own, as the window's worker would.</summary>
public sealed class HeldWorker : IWorker
{
    readonly List<Action> held = [];

    public int Held => held.Count;

    public Task<T> Start<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        held.Add(() => result.SetResult(work()));
        return result.Task;
    }

    /// <summary>Does the work held so far on another thread, and says which thread that was.</summary>
    public int FinishElsewhere()
    {
        Action[] works = [.. held];
        held.Clear();
        var thread = new Thread(() => Array.ForEach(works, work => work()));
        thread.Start();
        thread.Join();
        return thread.ManagedThreadId;
    }
}
