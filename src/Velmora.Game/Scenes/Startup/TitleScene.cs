namespace Velmora.Game.Scenes.Startup;

/// <summary>The canvas title menu.</summary>
static class TitleScene
{
    public static void Build(Scene scene)
    {
        SoundTables.Title(scene);
        scene.MainCamera();
    }
}
