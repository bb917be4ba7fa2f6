namespace Velmora.Game.Scenes.Level;

/// <summary>The game scene.</summary>
static class LevelScene
{
    public static void Build(Scene scene, ScreenSet screens)
    {
        SoundTables.Level(scene);
        var camera = scene.MainCamera(size: 20, at: (0, 1.2f));
        camera.WorldCanvas("Hud", z: -0.5f);

        var popups = scene.Canvas("Popups", Depths.Popups);
        LevelPopups.Pause(popups);
    }
}
