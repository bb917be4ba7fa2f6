namespace Velmora.Engine.Animation;

/// <summary>
/// An animator's clips bound to its objects. Only channels that some clip drives are written, so tweens may use the
/// rest. Tracks for parts that the figure lacks are skipped, so that different figures can share a clip.
/// </summary>
sealed class Rig
{
    readonly List<Lever> levers = [];
    readonly List<(SpriteRenderer Renderer, Sprite[]?[] FramesByClip)> flipbooks = [];

    public Rig(SceneObject root, AnimationClip[] clips)
    {
        foreach (var track in clips.SelectMany(clip => clip.Curves.Keys).Distinct())
        {
            if (Find(track.Part) is { } part)
                levers.Add(new(part, track.Channel, [.. clips.Select(clip => clip.Curves.GetValueOrDefault(track))]));
        }

        foreach (var name in clips.SelectMany(clip => clip.Frames.Keys).Distinct())
        {
            if (Find(name)?.Get<SpriteRenderer>() is { } renderer)
                flipbooks.Add((renderer, [.. clips.Select(clip => clip.Frames.GetValueOrDefault(name))]));
        }

        SceneObject? Find(string name) => name == AnimationClip.Self ? root : root.FindChild(name);
    }

    /// <summary>Notes the present pose as the one to fade from.</summary>
    public void BeginFade()
    {
        foreach (var lever in levers) lever.BeginFade();
    }

    /// <param name="weight">The clip's share of the pose; the remainder is the pose that is being faded from.</param>
    public void Pose(int clip, float progress, float weight)
    {
        foreach (var lever in levers) lever.Pose(clip, progress, weight);
        foreach (var (renderer, framesByClip) in flipbooks)
        {
            if (framesByClip[clip] is { } frames)
                renderer.Sprite = frames[Math.Min((int)(progress * frames.Length), frames.Length - 1)];
        }
    }

    /// <summary>One channel of one part, with its curve in each clip.</summary>
    sealed class Lever(SceneObject part, PoseChannel channel, Curve?[] curvesByClip)
    {
        readonly float rest = Read(part, channel);
        float fadeFrom = Read(part, channel);

        public void BeginFade() => fadeFrom = Read(part, channel);

        public void Pose(int clip, float progress, float weight)
        {
            var value = curvesByClip[clip]?.At(progress) switch
            {
                null => rest,
                float offset when channel is PoseChannel.X or PoseChannel.Y or PoseChannel.Angle => rest + offset,
                float factor => rest * factor,
            };
            Write(float.Lerp(fadeFrom, value, weight));
        }

        static float Read(SceneObject part, PoseChannel channel) => channel switch
        {
            PoseChannel.X => part.LocalPosition.X,
            PoseChannel.Y => part.LocalPosition.Y,
            PoseChannel.Angle => part.LocalRotation,
            PoseChannel.ScaleX => part.LocalScale.X,
            PoseChannel.ScaleY => part.LocalScale.Y,
            _ => part.Alpha,
        };

        void Write(float value)
        {
            switch (channel)
            {
                case PoseChannel.X: part.LocalPosition = part.LocalPosition.WithX(value); break;
                case PoseChannel.Y: part.LocalPosition = part.LocalPosition.WithY(value); break;
                case PoseChannel.Angle: part.LocalRotation = value; break;
                case PoseChannel.ScaleX: part.LocalScale = part.LocalScale.WithX(value); break;
                case PoseChannel.ScaleY: part.LocalScale = part.LocalScale.WithY(value); break;
                default: part.Alpha = value; break;
            }
        }
    }
}
