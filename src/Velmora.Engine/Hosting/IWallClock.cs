namespace Velmora.Engine.Hosting;

/// <summary>The calendar time, which runs on while the game is closed.</summary>
public interface IWallClock
{
    DateTimeOffset Now { get; }
}
