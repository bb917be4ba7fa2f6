namespace Velmora.Engine.Objects;

public abstract partial class Component
{
    List<DelayedCall>? calls;

    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs a routine at once up to its first wait. It ends when this component's object is deactivated or destroyed,
    /// and does not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Delay> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls <paramref name="call"/> after a delay, even if the object is inactive by then.</summary>
    public void Invoke(Action call, float seconds) => Schedule(call, seconds, 0);

    public void InvokeRepeating(Action call, float firstAfter, float every) => Schedule(call, firstAfter, Time.StepsIn(every));

    /// <summary>Cancels the pending calls of one method, or all of this component's.</summary>
    public void CancelInvoke(Action? call = null)
    {
        if (calls is null) return;
        foreach (var pending in calls)
            if (call is null || pending.Call == call) pending.Cancel();
    }

    public bool IsInvoking(Action call) => calls?.Exists(pending => pending.IsPending && pending.Call == call) ?? false;

    void Schedule(Action call, float delay, int repeatSteps)
    {
        var pending = new DelayedCall(this, call, repeatSteps);
        calls ??= [];
        calls.RemoveAll(static old => !old.IsPending);
        calls.Add(pending);
        Run.Current.Scheduler.Add(pending, Time.StepsIn(delay));
    }
}
