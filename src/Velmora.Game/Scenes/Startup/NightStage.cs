using Velmora.Game.Scenes.Scenery;

namespace Velmora.Game.Scenes.Startup;

/// <summary>The night sky and the logo that the splash and the loading screens share, so that they seem one scene.</summary>
static class NightStage
{
    /// <returns>A canvas in the camera's world, behind whatever the scene adds.</returns>
    public static SceneObject Build(Scene scene, float cameraY = 0)
    {
        var stage = scene.MainCamera(at: (0, cameraY)).WorldCanvas("Stage", z: 1);
        stage.NightBackdrop().AsScenery();
        stage.Picture(Art.Brand.Logo, (0, 255)).Named("Logo");
        return stage;
    }

    /// <summary>The bank of cloud that the figures stand on.</summary>
    public static void Clouds(SceneObject stage)
    {
        stage.Picture(Art.Scenery.Cloud0, (-180, -200), 290);
        stage.Picture(Art.Scenery.Cloud1, (180, -200), 265);
        stage.Picture(Art.Scenery.Cloud2, (0, -202), 530);
    }
}
