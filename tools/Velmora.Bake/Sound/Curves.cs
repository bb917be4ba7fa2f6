namespace Velmora.Bake.Sound;

static class Curves
{
    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="progress"/> does, and is flat outside.</summary>
    public static float Ease(float progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>Falls from 1 by 60 dB in every <paramref name="duration"/>.</summary>
    public static float DieAway(float time, float duration) => FromDecibels(-60 * time / duration);

    /// <summary>Glides through evenly spaced points as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static float Through(float[] points, float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var from = (int)position;
        return float.Lerp(points[from], points[Math.Min(from + 1, points.Length - 1)], Ease(position - from));
    }
}
