namespace Velmora.Engine.Timing;

/// <summary>What a routine waits for.</summary>
public readonly struct Delay
{
    Delay(float length, object? awaited) => (Length, Awaited) = (length, awaited);

    public static Delay NextStep => new(0, null);

    /// <summary>The wait in steps as asked, before rounding; 0 for the next step.</summary>
    internal float Length { get; }

    internal object? Awaited { get; }

    public static Delay Seconds(float seconds) => new(Math.Max(0, seconds) * Time.StepsPerSecond, null);

    /// <summary>Tests a condition now and then every step; no wait if it already holds.</summary>
    public static Delay Until(Func<bool> condition) => new(0, condition);

    /// <summary>Waits for a started routine to end; no wait if it already has.</summary>
    public static Delay For(Routine routine) => new(0, routine);

    /// <summary>Runs another sequence as part of this routine.</summary>
    public static Delay For(IEnumerator<Delay> steps) => new(0, steps);
}
