namespace Velmora.Engine.Hosting;

/// <summary>Everything that reaches a run from outside.</summary>
public sealed record Host
{
    public required IWallClock Clock { get; init; }
    public required IPreferenceStorage Preferences { get; init; }
    public required IFiles Files { get; init; }
    public required IWeb Web { get; init; }
    public required IWorker Worker { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IPlatform Platform { get; init; }
    public required ILog Log { get; init; }

    /// <summary>The screen's width divided by its height.</summary>
    public float Aspect { get; init; } = Screen.DesignWidth / Screen.DesignHeight;

    /// <summary>False when nothing will ever draw the run.</summary>
    public bool IsDrawn { get; init; } = true;
}
