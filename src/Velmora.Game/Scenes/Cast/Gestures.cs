using Velmora.Engine.Animation;
using static Velmora.Engine.Animation.Curve;

namespace Velmora.Game.Scenes.Cast;

/// <summary>The words of the cast's clips. Distances are pixels; limbs take degrees away from the body.</summary>
static class Gestures
{
    public static AnimationClip LeftArm(this AnimationClip clip, Curve shoulder, Curve elbow) =>
        clip.Turn(Joint.ArmLeft, -shoulder).Turn(Joint.ForearmLeft, -elbow);

    public static AnimationClip RightArm(this AnimationClip clip, Curve shoulder, Curve elbow) =>
        clip.Turn(Joint.ArmRight, shoulder).Turn(Joint.ForearmRight, elbow);

    public static AnimationClip Arms(this AnimationClip clip, Curve shoulder, Curve elbow) =>
        clip.LeftArm(shoulder, elbow).RightArm(shoulder, elbow);

    public static AnimationClip Legs(this AnimationClip clip, Curve left, Curve right) =>
        clip.Turn(Joint.LegLeft, -left).Turn(Joint.LegRight, right);

    public static AnimationClip Ears(this AnimationClip clip, Curve lift) =>
        clip.Turn(Joint.EarLeft, -lift).Turn(Joint.EarRight, lift);

    public static AnimationClip Wag(this AnimationClip clip, float degrees, int times) =>
        clip.Turn(Joint.Tail, Wave(-degrees, degrees, times));

    public static AnimationClip Lean(this AnimationClip clip, Curve degrees) => clip.Turn(Joint.Body, degrees);

    public static AnimationClip Tilt(this AnimationClip clip, Curve degrees) =>
        clip.Turn(Joint.Head, degrees).Turn(Joint.Nape, degrees).Turn(Joint.Charm, degrees * -2);

    public static AnimationClip Nod(this AnimationClip clip, Curve height) =>
        clip.Lift(Joint.Head, height).Lift(Joint.Nape, height);

    /// <summary>Shifts the features across the face, which reads as the head turning.</summary>
    public static AnimationClip Glance(this AnimationClip clip, Curve sideways) =>
        clip.Slide(Joint.Eyes, sideways).Slide(Joint.Mouth, sideways);

    public static AnimationClip Breathe(this AnimationClip clip, int times) =>
        clip.Scale(Joint.Body, Wave(1, 0.99f, times), Wave(1, 1.025f, times)).Nod(Wave(0, -3, times));

    /// <summary>Crouches, springs up and lands.</summary>
    public static AnimationClip Hop(this AnimationClip clip, float height, int times) => clip
        .Lift(Joint.Figure, Keys(0, 0, 0.75f, 1, 0.75f, 0, 0).Times(times) * height)
        .Scale(Joint.Figure, Keys(1, 1.07f, 0.95f, 1, 0.98f, 1.07f, 1).Times(times),
            Keys(1, 0.91f, 1.06f, 1, 1.03f, 0.92f, 1).Times(times))
        .Scale(Joint.Shadow, Keys(1, 1, 0.8f, 0.7f, 0.8f, 1, 1).Times(times))
        .Lift(Joint.Hat, Keys(0, 0, -4, 6, 16, 0, 0).Times(times));

    public static AnimationClip Clap(this AnimationClip clip, int times) =>
        clip.Arms(Wave(50, 24, times), Wave(-85, -130, times));

    /// <summary>Waves the right hand.</summary>
    public static AnimationClip Greet(this AnimationClip clip, int times) =>
        clip.RightArm(Wave(80, 92, times), Wave(15, 65, times));

    /// <summary>Steps from side to side with the arms going up in turn.</summary>
    public static AnimationClip Dance(this AnimationClip clip, int times) => clip
        .Slide(Joint.Figure, Wave(-18, 18, times)).Lift(Joint.Figure, Wave(0, 20, times * 2))
        .Lean(Wave(7, -7, times)).Tilt(Wave(7, -7, times)).Legs(Wave(0, 26, times), Wave(26, 0, times))
        .LeftArm(Wave(105, 30, times), Wave(35, -50, times)).RightArm(Wave(30, 105, times), Wave(-50, 35, times));

    public static AnimationClip Face(this AnimationClip clip, Sprite eyes, params Sprite[] mouths) =>
        clip.Show(Joint.Eyes, eyes).Show(Joint.Mouth, mouths);

    /// <summary>Keeps the eyes open but for one blink, two thirds of the way through.</summary>
    public static AnimationClip Blink(this AnimationClip clip, Sprite open, Sprite closed)
    {
        const float BlinkSeconds = 0.13f;
        var frames = Enumerable.Repeat(open, (int)(clip.Seconds / BlinkSeconds)).ToArray();
        frames[frames.Length * 2 / 3] = closed;
        return clip.Show(Joint.Eyes, frames);
    }

    /// <summary>A sign pops up beside the head, wobbles and fades.</summary>
    public static AnimationClip Emote(this AnimationClip clip, Sprite sign) => clip
        .Show(Joint.Emote, sign)
        .Scale(Joint.Emote, Keys(0, 1.25f, 1, 1.1f, 1, 1.1f, 1, 1.1f, 0))
        .Lift(Joint.Emote, Keys(0, 26, 36)).Turn(Joint.Emote, Wave(-9, 9, 2));

    /// <summary>Hides the sign; the starting point of every character's clip.</summary>
    public static AnimationClip Move(string name, float seconds) => new AnimationClip(name, seconds).Scale(Joint.Emote, 0);

    /// <summary>A clip for one of a character's states, which reports its end so that the next can be chosen.</summary>
    public static AnimationClip Move<TState>(TState state, float seconds) where TState : Enum =>
        Move(state.ToString(), seconds).Raises(Finished);

    public const string Finished = nameof(Finished);
}
