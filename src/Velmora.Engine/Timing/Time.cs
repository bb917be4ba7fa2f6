namespace Velmora.Engine.Timing;

/// <summary>Game time, which advances in fixed steps, and the wall clock.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a step in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    public static long Steps => Run.Current.Steps;

    /// <summary>Seconds of game time since launch.</summary>
    public static float Now => (float)((double)Steps / StepsPerSecond);

    /// <summary>The calendar time, in the player's time zone.</summary>
    public static DateTimeOffset WallClock => Run.Current.Host.Clock.Now;

    /// <summary>The steps that a wait takes: rounded up, and at least one.</summary>
    public static int StepsIn(float seconds) => WholeSteps(seconds * StepsPerSecond);

    /// <summary>A length in steps, rounded up to whole steps, and at least one.</summary>
    internal static int WholeSteps(float steps)
    {
        // Single-precision values such as 0.2 s lie a hair above their decimal and must not cost a further step.
        const float Slack = 0.001f;
        return Math.Max(1, (int)MathF.Ceiling(steps - Slack));
    }
}
