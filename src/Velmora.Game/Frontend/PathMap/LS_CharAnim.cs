using Velmora.Engine.Animation;

namespace Velmora.Game.Frontend.PathMap;

/// <summary>Makes a character of the path map breathe, and blink for one second in three.</summary>
public sealed class LS_CharAnim : Component
{
    const float BreathTime = 0.5f;
    const float BlinkTime = 1, RestTime = 2;

    /// <summary>The blink.</summary>
    public required Animator Char { get; init; }

    /// <summary>The scale along y after breathing out.</summary>
    public float y1 { get; init; } = 0.97f;

    /// <summary>The scale along y after breathing in.</summary>
    public float y2 { get; init; } = 1;

    protected override void OnStart()
    {
        PlayAnim2();
        Invoke(EyeBlink, BlinkTime);
    }

    /// <summary>Breathes in.</summary>
    void PlayAnim() => Owner.ScaleTo(Axes.Y(y2), BreathTime, Ease.Linear, done: PlayAnim2);

    /// <summary>Breathes out.</summary>
    void PlayAnim2() => Owner.ScaleTo(Axes.Y(y1), BreathTime, Ease.Linear, done: PlayAnim);

    void EyeBlink()
    {
        Char.Enabled = false;
        Invoke(EyeBlinkPlay, RestTime);
    }

    void EyeBlinkPlay()
    {
        Char.Enabled = true;
        Invoke(EyeBlink, BlinkTime);
    }
}
