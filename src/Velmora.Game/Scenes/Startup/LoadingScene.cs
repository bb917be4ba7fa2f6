namespace Velmora.Game.Scenes.Startup;

/// <summary>The start-up screen, where the persistent objects are made.</summary>
static class LoadingScene
{
    public static void Build(Scene scene)
    {
        PersistentObjects.Build(scene);
        scene.MainCamera();
    }
}
