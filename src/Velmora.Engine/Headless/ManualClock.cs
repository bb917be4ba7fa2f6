namespace Velmora.Engine.Headless;

/// <summary>A wall clock that moves only when it is set.</summary>
public sealed class ManualClock : IWallClock
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);
}
