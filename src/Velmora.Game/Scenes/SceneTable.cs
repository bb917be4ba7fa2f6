/*
 * Maps each scene name to the method that builds it. The screen set is settled when For is called:
 * it picks the builder for Menu and LevelSelection and is passed on to LevelScene, while MainMenu
 * takes TitleScene with either set. Another set needs another call.
 */
using Velmora.Game.Scenes.Level;
using Velmora.Game.Scenes.Map;
using Velmora.Game.Scenes.PathMap;
using Velmora.Game.Scenes.Startup;

namespace Velmora.Game.Scenes;

/// <summary>What each scene name loads.</summary>
static class SceneTable
{
    public static Dictionary<string, Action<Scene>> For(ScreenSet screens) => new()
    {
        [SceneNames.Splash] = SplashScene.Build,
        [SceneNames.Loading] = LoadingScene.Build,
        [SceneNames.Wait] = LoadingScene.BuildWait,
        [SceneNames.LoadingMap] = LoadingScene.BuildTips,
        [SceneNames.Menu] = screens == ScreenSet.Sprite ? SpriteTitleScene.Build : TitleScene.Build,
        [SceneNames.MainMenu] = TitleScene.Build,
        [SceneNames.LevelSelection] = screens == ScreenSet.Sprite ? PathMapScene.Build : MapScene.Build,
        [SceneNames.InGame] = scene => LevelScene.Build(scene, screens),
        [SceneNames.MapPrototypes] = PrototypeScene.Build,
    };
}
