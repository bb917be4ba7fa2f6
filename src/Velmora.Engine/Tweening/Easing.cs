/*
 * Turns a tween's share of its time into progress: At settles the ends, Linear and Spring itself,
 * and derives the other curves from In, which holds just the "in" form of each family.
 */
namespace Velmora.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The progress at <paramref name="t"/>: exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        if (ease == Ease.Linear) return t;
        if (ease == Ease.Spring) return 1 - MathF.Pow(1 - t, 2.5f) * MathF.Cos(3 * MathF.PI * t * t);

        // Relies on Ease listing its families from 0 in threes, as in, out and in-out: InOutCubic
        // is 5, so form is 2 and family is 3, InCubic.
        var form = (int)ease % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    // A fall and three ever smaller hops, each a parabola.
    static float Bounce(float t)
    {
        // Neighbouring pieces must meet at height 1: at x = 2 the third gives 0.25 squared plus
        // 0.9375, which is 1.
        var x = t * 2.75f;
        var (middle, low) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + low;
    }
}
