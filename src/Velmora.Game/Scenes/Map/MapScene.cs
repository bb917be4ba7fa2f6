namespace Velmora.Game.Scenes.Map;

/// <summary>The canvas level map.</summary>
static class MapScene
{
    public static void Build(Scene scene)
    {
        SoundTables.Map(scene);
        scene.Canvas("Hud", Depths.Hud);
        scene.Canvas("Popups", Depths.Popups);
    }
}
