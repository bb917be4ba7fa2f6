/*
 * Tweens a share from 0 to 1 and writes that part of the value as text.
 */
namespace Velmora.Game.Screens;

/// <summary>Numbers that run up to their value.</summary>
public static class CountingText
{
    const float CountingTime = 1.2f;

    public static void CountUpTo(this Text text, long value, float delay = 0)
    {
        text.Value = "0";
        // The cast drops fractions: 7 at share 0.5 shows 3.
        text.Owner.TweenValue(0, 1, CountingTime, share => text.Value = $"{(long)(value * (double)share)}", Ease.OutCubic, delay,
            done: () => text.Owner.PunchScale(Axes.XY(0.25f), 0.5f));
    }
}
