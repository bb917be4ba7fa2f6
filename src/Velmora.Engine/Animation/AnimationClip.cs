namespace Velmora.Engine.Animation;

/// <summary>
/// One movement of a rig: tracks for its named parts, and events. A later track replaces an earlier one on the same
/// channel of the same part. A clip is described once and then shared by any number of animators.
/// </summary>
public sealed class AnimationClip(string name, float seconds)
{
    /// <summary>The part name of the animator's own object.</summary>
    public const string Self = "";

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Whether the clip begins again at its end; otherwise it holds its last pose.</summary>
    public bool Loops { get; init; } = true;

    internal Dictionary<(string Part, PoseChannel Channel), Curve> Curves { get; } = [];

    internal Dictionary<string, Sprite[]> Frames { get; } = [];

    internal List<(float Progress, string Name)> Events { get; } = [];

    /// <summary>Shifts a part sideways, in the units of its position.</summary>
    public AnimationClip Slide(string part, Curve x) => Track(part, PoseChannel.X, x);

    /// <summary>Raises a part, in the units of its position.</summary>
    public AnimationClip Lift(string part, Curve y) => Track(part, PoseChannel.Y, y);

    /// <summary>Turns a part anticlockwise, in degrees.</summary>
    public AnimationClip Turn(string part, Curve degrees) => Track(part, PoseChannel.Angle, degrees);

    public AnimationClip Scale(string part, Curve factor) => Scale(part, factor, factor);

    public AnimationClip Scale(string part, Curve x, Curve y) =>
        Track(part, PoseChannel.ScaleX, x).Track(part, PoseChannel.ScaleY, y);

    public AnimationClip Fade(string part, Curve alpha) => Track(part, PoseChannel.Alpha, alpha);

    /// <summary>Shows the frames on a part one after another, each for an equal share of the clip.</summary>
    public AnimationClip Show(string part, params Sprite[] frames)
    {
        Frames[part] = frames;
        return this;
    }

    /// <summary>Raises an event each time the clip reaches a point, by default its end (see <see cref="Animator.On"/>).</summary>
    public AnimationClip Raises(string eventName, float progress = 1)
    {
        Events.Add((progress, eventName));
        return this;
    }

    AnimationClip Track(string part, PoseChannel channel, Curve curve)
    {
        Curves[(part, channel)] = curve;
        return this;
    }
}
