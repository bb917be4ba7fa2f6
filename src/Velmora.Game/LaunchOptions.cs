using Velmora.Game.Boards;

namespace Velmora.Game;

/// <summary>What a run is started with.</summary>
public sealed record LaunchOptions
{
    public int Seed { get; init; }
    public ScreenSet Screens { get; init; }
    public BuildSettings Settings { get; init; } = BuildSettings.Packaged;
    public string FirstScene { get; init; } = SceneNames.Splash;

    /// <summary>Changes the board's scene values, such as its shape or gravity, each time the game scene is built.</summary>
    public Action<GameManager>? TuneBoard { get; init; }
}
