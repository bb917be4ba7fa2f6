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

    /// <summary>How far the routine's run of timed waits has gone past the seconds they asked for, at most a step.</summary>
    float overrun;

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
            if (IsWaiting)
            {
                overrun = 0;
                return 1;
            }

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
                return StepsFor(steps.Current.Length);
            }
        }

        return 0;
    }

    /// <summary>
    /// Rounds a wait up to whole steps, less what the routine's earlier waits have already run over, so that a run
    /// of short waits adds up to their sum. A wait of 0 is the next step and starts the count afresh.
    /// </summary>
    int StepsFor(float length)
    {
        if (length is not > 0)
        {
            overrun = 0;
            return 1;
        }

        var owed = length - overrun;
        var wait = Time.WholeSteps(owed);
        overrun = Math.Clamp(wait - owed, 0, 1);
        return wait;
    }
}
