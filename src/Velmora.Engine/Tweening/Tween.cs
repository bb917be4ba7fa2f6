namespace Velmora.Engine.Tweening;

/// <summary>A change spread over time. It waits while its object is inactive and ends with it.</summary>
public abstract class Tween
{
    int delay;
    int length;
    int elapsed;
    long launchedAt;
    bool begun;
    bool backward;
    Ease ease;
    Loop loop;
    Action? done;

    public bool IsRunning { get; private set; } = true;

    private protected SceneObject Target { get; private set; } = null!;

    /// <summary>A tween that begins ends the running ones of its kind on its object. Null replaces nothing.</summary>
    private protected virtual int? Kind => null;

    /// <summary>Ends the tween where it is, without its completion call.</summary>
    public void Cancel()
    {
        if (!IsRunning) return;
        Finish();
        if (begun) Abandon();
    }

    internal Tween Launch(SceneObject target, float time, Ease ease, float delay, Loop loop, Action? done)
    {
        (Target, this.ease, this.loop, this.done) = (target, ease, loop, done);
        this.delay = delay > 0 ? Time.StepsIn(delay) : 0;
        length = time > 0 ? Time.StepsIn(time) : 0;
        launchedAt = Time.Steps;
        (target.Tweens ??= []).Add(this);
        Run.Current.Tweens.Add(this);
        if (this.delay == 0) Begin();
        return this;
    }

    internal void Step(long step)
    {
        if (Target.IsDestroyed) Finish();
        if (!IsRunning || !Target.IsActive || step == launchedAt) return;
        if (!begun)
        {
            if (--delay == 0) Begin();
            return;
        }

        if (length > 0)
        {
            var t = (float)++elapsed / length;
            Apply(backward ? 1 - ease.At(t) : ease.At(t));
            if (elapsed < length || !IsRunning) return;
        }

        elapsed = 0;
        backward = loop == Loop.PingPong && !backward;
        if (loop == Loop.None || length == 0) Finish();
        done?.Invoke();
    }

    /// <summary>Notes where the object stands as the tween begins.</summary>
    private protected virtual void Capture() { }

    private protected abstract void Apply(float progress);

    /// <summary>The tween was ended early.</summary>
    private protected virtual void Abandon() { }

    void Begin()
    {
        if (Kind is { } kind)
        {
            var others = Target.Tweens!;
            for (var i = others.Count - 1; i >= 0; i--)
                if (others[i].begun && others[i].Kind == kind) others[i].Cancel();
        }

        begun = true;
        Capture();
        if (length == 0) Apply(1);
    }

    void Finish()
    {
        IsRunning = false;
        Target.Tweens!.Remove(this);
    }
}
