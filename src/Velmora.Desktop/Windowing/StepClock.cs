using System.Diagnostics;
using Velmora.Engine.Timing;

namespace Velmora.Desktop.Windowing;

/// <summary>Paces the game at sixty steps a second, whatever the display's rate.</summary>
sealed class StepClock
{
    /// <summary>After a longer stall the lost time is dropped, so that the game never races ahead of the player.</summary>
    const int MostStepsAtOnce = 8;

    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1) / Time.StepsPerSecond;

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan nextStep;

    /// <summary>Sleeps until a step is due, and says how many are.</summary>
    public int WaitForSteps()
    {
        var early = nextStep - clock.Elapsed;
        if (early > TimeSpan.Zero) Thread.Sleep(early);

        var due = 1 + Math.Max(0, (int)((clock.Elapsed - nextStep) / StepLength));
        nextStep += due * StepLength;
        return Math.Min(due, MostStepsAtOnce);
    }

    /// <summary>Forgets the time that has passed without steps.</summary>
    public void Restart() => nextStep = clock.Elapsed;
}
