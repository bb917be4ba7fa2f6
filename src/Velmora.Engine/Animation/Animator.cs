namespace Velmora.Engine.Animation;

/// <summary>
/// Plays one state at a time on the named parts beneath its object, beginning with the first; disabling it pauses it.
/// States and events always advance, but the parts are posed only in a run that is drawn.
/// Add it after the parts: the pose they have when it is created is their rest pose.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    const int CrossFadeSteps = 12;

    readonly Dictionary<string, int> parameters = [];
    readonly Dictionary<string, Action> handlers = [];
    Rig? rig;
    int current;
    int elapsed;
    int fadeLeft;

    /// <summary>The name of the state that is playing.</summary>
    public string State => Clip.Name;

    /// <summary>How many times faster than written the clips play. Set it before a clip begins.</summary>
    public float Speed { get; set; } = 1;

    AnimationClip Clip => states[current].Clip;

    int Length => Time.StepsIn(Clip.Seconds / Speed);

    /// <summary>An animator in which one parameter picks the clip by its place in the list.</summary>
    public static Animator Numbered(string parameter, IEnumerable<AnimationClip> clips) =>
        new([.. clips.Select((clip, number) => new AnimatorState(clip) { When = (parameter, number) })]);

    /// <summary>Says what an event of the clips calls, in place of what it called before. An unbound event is ignored.</summary>
    public Animator On(string eventName, Action handler)
    {
        handlers[eventName] = handler;
        return this;
    }

    public bool IsIn(string state) => State == state;

    public int GetInteger(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>Sets a parameter and fades to the state that it selects. A state that is already playing plays on.</summary>
    public void SetInteger(string parameter, int value)
    {
        parameters[parameter] = value;
        for (var i = 0; i < states.Length; i++)
            if (i != current && states[i].When == (parameter, value)) Enter(i);
    }

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    /// <summary>Fades to the start of a state, even the one that is playing.</summary>
    public void Play(string state)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i].Clip.Name != state) continue;
            Enter(i);
            return;
        }

        throw new ArgumentException($"{Owner} has no state \"{state}\".", nameof(state));
    }

    protected override void OnCreate()
    {
        if (!Run.Current.IsDrawn) return;
        rig = new Rig(Owner, [.. states.Select(state => state.Clip)]);
        rig.Pose(current, 0, weight: 1);
    }

    protected override void Update()
    {
        if (fadeLeft > 0) fadeLeft--;
        if (elapsed < Length) Advance();

        var fade = 1 - (float)fadeLeft / CrossFadeSteps;
        rig?.Pose(current, (float)elapsed / Length, weight: fade * fade * (3 - 2 * fade));
    }

    void Advance()
    {
        var (reached, length) = (++elapsed, Length);
        foreach (var (progress, name) in Clip.Events)
        {
            if (Math.Max(1, (int)(progress * length)) == reached && handlers.TryGetValue(name, out var handler)) handler();

            var handlerChoseAState = elapsed != reached;
            if (handlerChoseAState) return;
        }

        if (reached < length) return;
        if (states[current].Then is { } next) Play(next);
        else if (Clip.Loops) elapsed = 0;
    }

    void Enter(int state)
    {
        (current, elapsed, fadeLeft) = (state, 0, CrossFadeSteps);
        rig?.BeginFade();
    }
}
