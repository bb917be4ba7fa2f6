/*
 * Walks from a cold launch to the menu, then plays two further games, each in its own method, to
 * reach the screens between scenes.
 */
namespace Velmora.Tools.Tour.Legs;

/// <summary>What every launch begins with, and the small screens between scenes.</summary>
sealed class StartupLeg() : Leg("startup")
{
    protected override void Walk()
    {
        using var game = Play.Launch(Setup);
        game.Wait(0.7f);
        Shot("1-walk");
        game.Wait(1.4f);
        Shot("2-splash");
        game.UntilScene(SceneNames.Loading);
        // Being in the loading scene is not enough for this shot: it also waits until the stage
        // reports loading, then seven steps more.
        game.Until(() => Stage.IsLoading);
        game.Step(7);
        Shot("3-loading");

        game.UntilScene(SceneNames.Menu);
        HomeFromTheMap();
        PlayFromTheSpriteTitle();
    }

    void HomeFromTheMap()
    {
        // This overrides the screen set the tour was given, as the sprite title does below.
        using var game = Play.Map(Setup with { Screens = ScreenSet.Canvas });
        game.Click("Home");
        game.UntilScene(SceneNames.Wait);
        game.Wait(0.5f);
        Shot("4-wait");
    }

    void PlayFromTheSpriteTitle()
    {
        using var game = Play.Title(Setup with { Screens = ScreenSet.Sprite });
        game.Click("Menu_Play");
        game.Until(() => Stage.SceneName == SceneNames.LoadingMap, what: "the tips");
        game.Step(8);
        Shot("5-tips");
    }
}
