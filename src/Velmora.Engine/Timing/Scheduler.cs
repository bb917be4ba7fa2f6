namespace Velmora.Engine.Timing;

/// <summary>Wakes routines and delayed calls. Those due in one step go in the order in which they began to wait.</summary>
sealed class Scheduler
{
    readonly PriorityQueue<IScheduled, (long Step, long Serial)> waiting = new();
    long serial;

    public void Add(IScheduled item, int steps) => waiting.Enqueue(item, (Time.Steps + steps, serial++));

    public void Step(long step)
    {
        while (waiting.TryPeek(out _, out var due) && due.Step <= step) waiting.Dequeue().Fire();
    }
}
