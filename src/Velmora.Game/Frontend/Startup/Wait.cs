using Velmora.Game.Config;

namespace Velmora.Game.Frontend.Startup;

/// <summary>A moment's pause on the way to the canvas title menu.</summary>
public sealed class Wait : Component
{
    const string NextScene = SceneNames.MainMenu;
    const float Pause = 0.3f;

    protected override void OnStart() => Invoke(GoOn, Pause);

    static void GoOn()
    {
        Stage.LoadAsync(NextScene);
        gameConfigs.mee?.showAsyncLoader();
    }
}
