using Velmora.Engine.Hosting;
using Velmora.Game.Scenes;

namespace Velmora.Game;

/// <summary>The way into the game for any host.</summary>
public static class VelmoraGame
{
    static readonly PerRun<LaunchOptions> options = new();

    /// <summary>What this run was launched with.</summary>
    public static LaunchOptions Options => options.Value;

    /// <summary>A run whose first step loads the first scene.</summary>
    public static Run Launch(Host host, LaunchOptions launch)
    {
        var run = new Run(host, SceneTable.For(launch.Screens), launch.Seed, SavedKeys.All);
        options.Value = launch;
        Stage.Load(launch.FirstScene);
        return run;
    }
}
