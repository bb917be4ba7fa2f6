namespace Velmora.Engine.Animation;

/// <summary>A state of an animator, named after its clip, with the ways into and out of it.</summary>
public sealed record AnimatorState(AnimationClip Clip)
{
    /// <summary>The state is entered, from any other, when this parameter is set to this value. A flag that is on is 1.</summary>
    public (string Parameter, int Value)? When { get; init; }

    /// <summary>The state that follows when the clip ends.</summary>
    public string? Then { get; init; }

    public static implicit operator AnimatorState(AnimationClip clip) => new(clip);
}
