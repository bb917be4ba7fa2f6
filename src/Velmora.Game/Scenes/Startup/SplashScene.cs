namespace Velmora.Game.Scenes.Startup;

/// <summary>The first scene.</summary>
static class SplashScene
{
    public static void Build(Scene scene) => Stage.Load(SceneNames.Loading);
}
