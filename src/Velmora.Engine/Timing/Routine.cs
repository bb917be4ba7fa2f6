namespace Velmora.Engine.Timing;

/// <summary>A running sequence of actions and waits.</summary>
public sealed class Routine : IScheduled
{
    readonly Component owner;
    readonly int generation;
    IEnumerator<Delay> steps;
    Stack<IEnumerator<Delay>>? callers;
    object? awaited;
    bool ended;

    Routine(Component owner, IEnumerator<Delay> steps) =>
        (this.owner, this.steps, generation) = (owner, steps, owner.RoutineGeneration);

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    bool IsWaiting => awaited switch
    {
        Routine other => other.IsRunning,
        Func<bool> condition => !condition(),
        _ => false,
    };

    public void Stop() => ended = true;

    internal static Routine Start(Component owner, IEnumerator<Delay> steps)
    {
        var routine = new Routine(owner, steps) { ended = owner.IsDestroyed || !owner.Owner.IsActive };
        ((IScheduled)routine).Fire();
        return routine;
    }

    void IScheduled.Fire()
    {
        try
        {
            if (Advance() is var wait and > 0) Run.Current.Scheduler.Add(this, wait);
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error(exception);
        }
    }

    /// <summary>Runs up to the next wait and returns its steps, or 0 at the end.</summary>
    int Advance()
    {
        while (IsRunning)
        {
            if (IsWaiting) return 1;
            awaited = null;
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 }) steps = callers.Pop();
                else ended = true;
            }
            else if (steps.Current.Awaited is IEnumerator<Delay> nested)
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else if ((awaited = steps.Current.Awaited) is null)
            {
                return Math.Max(1, steps.Current.Steps);
            }
        }

        return 0;
    }
}
