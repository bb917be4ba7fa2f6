namespace Velmora.Engine;

/// <summary>The run's seeded random source. Upper bounds of whole numbers are exclusive.</summary>
public static class Dice
{
    /// <summary>A second source for what is only seen, so that drawing or not drawing never changes play.</summary>
    public static Random Decoration => Run.Current.DecorationRandom;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Run.Current.Random.NextSingle();

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Run.Current.Random.Next(min, max);

    public static float Range(float min, float max) => Run.Current.Random.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
