/*
 * Capture fixes both ends when the tween begins, after any delay, and Apply blends between them.
 */
namespace Velmora.Engine.Tweening;

/// <summary>Takes some axes of a property to given values, or on by given amounts.</summary>
sealed class PropertyTween(Channel channel, Axes goal, bool relative = false) : Tween
{
    Vector3 start;
    Vector3 end;

    private protected override int? Kind => channel.Kind();

    /// <summary>
    /// Absolute angles shift the start by whole turns: from 350 to 10 it becomes -10.
    /// </summary>
    private protected override void Capture()
    {
        start = channel.Read(Target);
        end = relative ? start + goal.Over(Vector3.Zero) : goal.Over(start);
        if (channel == Channel.Angles && !relative)
            start = end - new Vector3(Shortest(end.X - start.X), Shortest(end.Y - start.Y), Shortest(end.Z - start.Z));
    }

    private protected override void Apply(float progress)
    {
        var value = progress == 1 ? end : start + (end - start) * progress;
        // Reads the property afresh so that axes without a goal keep changes made meanwhile.
        channel.Write(Target, goal.Of(value).Over(channel.Read(Target)));
    }

    static float Shortest(float degrees) => MathF.IEEERemainder(degrees, 360);
}
