using Velmora.Game.Config;

namespace Velmora.Tools.Tour.Legs;

/// <summary>The sprite title menu with its notices and the exit page, and the workbench of map layouts.</summary>
sealed class SpriteTitleLeg() : Leg("menu")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Sprite;

    protected override void Walk()
    {
        using var game = Play.Title(Setup);
        Pose(game, 0.4f, "clouds");
        Pose(game, 5.1f, "ready");
        game.Back();
        Pose(game, 1.5f, "exit");
        game.Click("ExitNo");
        game.Wait(0.5f);
        gameConfigs.mee!.updatePopup!.SetActive(true);
        Pose(game, 1.5f, "update");

        GameConfigs2015.mee!.GotUnlimitedLives = true;
        Stage.Load(SceneNames.Menu);
        Pose(game, 5, "unlimited-lives");

        Stage.Load(SceneNames.MapPrototypes);
        game.Wait(0.1f);
        game.DragMap(-300);
        Shot("prototypes");
    }
}
