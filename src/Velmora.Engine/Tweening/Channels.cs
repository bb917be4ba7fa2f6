namespace Velmora.Engine.Tweening;

/// <summary>Reads and writes each <see cref="Channel"/> as a vector.</summary>
static class Channels
{
    public static Channel Place(bool local) => local ? Channel.LocalPosition : Channel.Position;

    /// <summary>Tweens of one kind replace each other. World and local movement are one kind.</summary>
    public static int Kind(this Channel channel) => (int)(channel == Channel.Position ? Channel.LocalPosition : channel);

    public static Vector3 Read(this Channel channel, SceneObject obj) => channel switch
    {
        Channel.Position => obj.Position,
        Channel.LocalPosition => obj.LocalPosition,
        Channel.Scale => obj.LocalScale,
        Channel.Angles => obj.LocalAngles,
        _ => new(obj.Alpha),
    };

    public static void Write(this Channel channel, SceneObject obj, Vector3 value)
    {
        switch (channel)
        {
            case Channel.Position: obj.Position = value; break;
            case Channel.LocalPosition: obj.LocalPosition = value; break;
            case Channel.Scale: obj.LocalScale = value; break;
            case Channel.Angles: obj.LocalAngles = value; break;
            default: obj.Alpha = value.X; break;
        }
    }
}
