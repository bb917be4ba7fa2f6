namespace Velmora.Engine.Timing;

/// <summary>A call that waits for its time, once or repeatedly, for as long as its owner exists.</summary>
sealed class DelayedCall(IDestroyable owner, Action call, int repeatSteps) : IScheduled
{
    public Action Call => call;
    public bool IsPending { get; private set; } = true;

    public void Cancel() => IsPending = false;

    public void Fire()
    {
        if (!IsPending || owner.IsDestroyed) return;
        if (repeatSteps > 0) Run.Current.Scheduler.Add(this, repeatSteps);
        else IsPending = false;
        Log.Guard(call);
    }
}
