namespace Velmora.Game;

/// <summary>What a run is started with.</summary>
public sealed record LaunchOptions
{
    public int Seed { get; init; }
    public ScreenSet Screens { get; init; }
    public BuildSettings Settings { get; init; } = BuildSettings.Packaged;
    public string FirstScene { get; init; } = SceneNames.Splash;
}
