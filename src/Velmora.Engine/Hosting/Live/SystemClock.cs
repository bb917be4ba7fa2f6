namespace Velmora.Engine.Hosting.Live;

/// <summary>The machine's own clock and time zone.</summary>
public sealed class SystemClock : IWallClock
{
    public DateTimeOffset Now => DateTimeOffset.Now;
}
