namespace Velmora.Desktop.Tests.Support;

/// <summary>Waits for another thread or process, which no game clock can step.</summary>
public static class Eventually
{
    public static void True(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, GameProcess.Patience), $"Waited in vain until {what}.");
}
