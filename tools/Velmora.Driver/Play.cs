using Velmora.Game.Config;
using Velmora.Game.Frontend;

namespace Velmora.Driver;

/// <summary>Starts headless games.</summary>
public static partial class Play
{
    /// <summary>Steps that the persistent objects get to read the level file and the configuration.</summary>
    const int SettlingSteps = 10;

    /// <summary>The game from its splash, as a player launches it.</summary>
    public static GameDriver Launch(Setup? setup = null) => new(setup ?? new(), SceneNames.Splash);

    /// <summary>The game in a scene of choice, with the persistent objects ready and the start-up waits skipped.</summary>
    /// <param name="before">Runs just before the scene loads, to set what the previous screen would have set.</param>
    public static GameDriver Scene(string name, Setup? setup = null, Action? before = null)
    {
        var game = Ready(setup ?? new());
        before?.Invoke();
        if (name == SceneNames.InGame && TargetPopup.PregameValues is []) ChooseLevel(1);
        Stage.Load(name);
        game.Step();
        return game;
    }

    /// <summary>The game with its persistent objects ready, and no screen yet.</summary>
    internal static GameDriver Ready(Setup setup)
    {
        var game = new GameDriver(setup, SceneNames.Loading);
        gameConfigs.LoadedNextScene = true;
        game.Step(SettlingSteps);
        return game;
    }
}
