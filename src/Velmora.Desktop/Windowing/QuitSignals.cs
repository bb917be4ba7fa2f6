using System.Runtime.InteropServices;

namespace Velmora.Desktop.Windowing;

/// <summary>
/// Turns Ctrl+C and the system's request to end into an orderly quit: the window's, which saves, or a waiting message's.
/// A second one ends the game at once, unless the process must first take something down.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    readonly TaskCompletionSource received = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly bool secondEndsAtOnce;

    /// <param name="secondEndsAtOnce">Whether a signal after the first has the system's usual effect, ending the process.</param>
    public QuitSignals(bool secondEndsAtOnce = true)
    {
        this.secondEndsAtOnce = secondEndsAtOnce;
        registrations = [Listen(PosixSignal.SIGINT), Listen(PosixSignal.SIGTERM), Listen(PosixSignal.SIGHUP)];
    }

    public bool Received => received.Task.IsCompleted;

    /// <summary>Done once one has come.</summary>
    public Task Heard => received.Task;

    /// <summary>Stops listening. A signal after it has the system's usual effect.</summary>
    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    PosixSignalRegistration Listen(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !(Received && secondEndsAtOnce);
        received.TrySetResult();
    });
}
