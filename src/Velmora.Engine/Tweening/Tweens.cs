namespace Velmora.Engine.Tweening;

/// <summary>
/// Starts tweens on an object. A "from" tween jumps to the given value at once and returns to the one it found.
/// A looping tween makes its completion call at the end of every pass.
/// </summary>
public static class Tweens
{
    const Ease Default = Ease.OutExpo;

    extension(SceneObject obj)
    {
        public Tween MoveTo(Axes to, float time = 1, Ease ease = Default, float delay = 0, bool local = false,
            Loop loop = Loop.None, Action? done = null) =>
            new PropertyTween(Channels.Place(local), to).Launch(obj, time, ease, delay, loop, done);

        public Tween MoveFrom(Axes from, float time = 1, Ease ease = Default, float delay = 0, bool local = false,
            Loop loop = Loop.None, Action? done = null) =>
            From(obj, Channels.Place(local), from).Launch(obj, time, ease, delay, loop, done);

        public Tween MoveBy(Axes amount, float time = 1, Ease ease = Default, float delay = 0, bool local = false,
            Loop loop = Loop.None, Action? done = null) =>
            new PropertyTween(Channels.Place(local), amount, relative: true).Launch(obj, time, ease, delay, loop, done);

        /// <summary>Follows a smooth curve through the points, starting at the first.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector3> path, float time = 1, Ease ease = Default, float delay = 0,
            bool local = false, Loop loop = Loop.None, Action? done = null) =>
            new PathTween(Channels.Place(local), path).Launch(obj, time, ease, delay, loop, done);

        public Tween ScaleTo(Axes to, float time = 1, Ease ease = Default, float delay = 0,
            Loop loop = Loop.None, Action? done = null) =>
            new PropertyTween(Channel.Scale, to).Launch(obj, time, ease, delay, loop, done);

        public Tween ScaleFrom(Axes from, float time = 1, Ease ease = Default, float delay = 0,
            Loop loop = Loop.None, Action? done = null) =>
            From(obj, Channel.Scale, from).Launch(obj, time, ease, delay, loop, done);

        /// <summary>Turns the shorter way to local angles, in degrees.</summary>
        public Tween RotateTo(Axes to, float time = 1, Ease ease = Default, float delay = 0,
            Loop loop = Loop.None, Action? done = null) =>
            new PropertyTween(Channel.Angles, to).Launch(obj, time, ease, delay, loop, done);

        public Tween RotateFrom(Axes from, float time = 1, Ease ease = Default, float delay = 0,
            Loop loop = Loop.None, Action? done = null) =>
            From(obj, Channel.Angles, from).Launch(obj, time, ease, delay, loop, done);

        /// <summary>Turns on by any number of degrees; a whole turn is 360.</summary>
        public Tween RotateBy(Axes degrees, float time = 1, Ease ease = Default, float delay = 0,
            Loop loop = Loop.None, Action? done = null) =>
            new PropertyTween(Channel.Angles, degrees, relative: true).Launch(obj, time, ease, delay, loop, done);

        /// <summary>Changes <see cref="SceneObject.Alpha"/>, and so all beneath the object.</summary>
        public Tween FadeTo(float alpha, float time = 1, Ease ease = Ease.Linear, float delay = 0,
            Loop loop = Loop.None, Action? done = null) =>
            new PropertyTween(Channel.Alpha, Axes.X(alpha)).Launch(obj, time, ease, delay, loop, done);

        public Tween FadeFrom(float alpha, float time = 1, Ease ease = Ease.Linear, float delay = 0,
            Loop loop = Loop.None, Action? done = null) =>
            From(obj, Channel.Alpha, Axes.X(alpha)).Launch(obj, time, ease, delay, loop, done);

        public Tween PunchScale(Axes amount, float time = 1, float delay = 0, Loop loop = Loop.None, Action? done = null) =>
            Wobble(Channel.Scale, amount, shake: false).Launch(obj, time, Ease.Linear, delay, loop, done);

        public Tween PunchPosition(Axes amount, float time = 1, float delay = 0, Loop loop = Loop.None, Action? done = null) =>
            Wobble(Channel.LocalPosition, amount, shake: false).Launch(obj, time, Ease.Linear, delay, loop, done);

        public Tween ShakePosition(Axes amount, float time = 1, float delay = 0, Loop loop = Loop.None, Action? done = null) =>
            Wobble(Channel.LocalPosition, amount, shake: true).Launch(obj, time, Ease.Linear, delay, loop, done);

        public Tween ShakeRotation(Axes degrees, float time = 1, float delay = 0, Loop loop = Loop.None, Action? done = null) =>
            Wobble(Channel.Angles, degrees, shake: true).Launch(obj, time, Ease.Linear, delay, loop, done);

        /// <summary>
        /// Calls <paramref name="update"/> every step, the last time with exactly <paramref name="to"/>. Value tweens run
        /// side by side.
        /// </summary>
        public Tween TweenValue(float from, float to, float time, Action<float> update, Ease ease = Ease.Linear, float delay = 0,
            Loop loop = Loop.None, Action? done = null) =>
            new ValueTween(from, to, update).Launch(obj, time, ease, delay, loop, done);

        /// <summary>Cancels the object's tweens, the delayed ones too.</summary>
        public void StopTweens(bool includeChildren = false)
        {
            while (obj.Tweens is [.., var last]) last.Cancel();
            if (!includeChildren) return;
            foreach (var child in obj.ChildList) child.StopTweens(includeChildren);
        }

        public bool IsTweening => obj.Tweens is { Count: > 0 };
    }

    /// <summary>The point at <paramref name="t"/> (0 to 1) of the Catmull-Rom curve through <paramref name="points"/>.</summary>
    public static Vector3 PointOnPath(IReadOnlyList<Vector3> points, float t)
    {
        var last = points.Count - 1;
        if (t == 1 || last == 0) return points[last];

        var section = Math.Clamp((int)(t * last), 0, last - 1);
        var u = t * last - section;
        var (b, c) = (points[section], points[section + 1]);
        var a = section > 0 ? points[section - 1] : 2 * b - c;
        var d = section + 2 <= last ? points[section + 2] : 2 * c - b;
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }

    static PropertyTween From(SceneObject obj, Channel channel, Axes from)
    {
        var rest = channel.Read(obj);
        channel.Write(obj, from.Over(rest));
        return new(channel, from.Of(rest));
    }

    static WobbleTween Wobble(Channel channel, Axes amount, bool shake) => new(channel, amount.Over(Vector3.Zero), shake);
}
