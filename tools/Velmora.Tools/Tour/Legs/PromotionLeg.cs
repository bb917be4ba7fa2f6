using Velmora.Game.Config;
using Velmora.Game.Config.Engagement;
using Velmora.Game.Frontend;
using Velmora.StandIn;

namespace Velmora.Tools.Tour.Legs;

/// <summary>The maker's other games, and the popups that ask something of the player.</summary>
sealed class PromotionLeg() : Leg("promotion")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        using var host = StandInHost.StartAll();
        host.Configuration.Set("g1", "st", "0_0_0");
        using var game = Play.Title(host.Wire(Setup.WithProgress(7).WithSaved("RemoveAds", 1)));
        Title(game);

        game.Click("Play");
        game.UntilMap();
        Shot("map");
        game.Click("MoreGames");
        ShootAndClose(game, "list");
        (int, string)[] popups = [(2, "no-adverts"), (3, "rate"), (4, "share"), (5, "subscribe"), (6, "free-game")];
        foreach (var (level, name) in popups)
        {
            (gameConfigs.currentLevelNumberU5, LevelsController.IsLoadedFromMenu) = (level, false);
            // The level number and the flag are set before this load, so the map finds them when
            // it opens.
            Stage.Load(SceneNames.LevelSelection);
            game.UntilMap();
            // The share popup gets an extra shot first, of its group button in use; the pattern is
            // false when no such popup exists or it isn't open.
            if (SharePopup.Existing is { IsOpen: true }) ShareWithGroup(game);
            ShootAndClose(game, name);
        }
    }

    void Title(GameDriver game)
    {
        game.Wait(5);
        Shot("title");
        game.Click("MoreGames");
        ShootAndClose(game, "grid");
        // The grid is closed by now, so this Back brings up the question whether to leave, from
        // which Feedback is opened.
        game.Back();
        game.Wait(1);
        Shot("exit");
        game.Click("Feedback");
        game.Wait(1.5f);
        game.Click("Message");
        game.Type("More cupcakes, please!");
        ShootAndClose(game, "feedback");
        game.Click("Stay");
    }

    void ShareWithGroup(GameDriver game)
    {
        game.Wait(1.5f);
        game.Click("ShareGroup");
        Pose(game, 0.6f, "share-copied");
        game.Wait(2.4f);
        // Gives the game the focus again after the sharing, before the popup itself is shot.
        game.Run.SetFocused(true);
    }

    /// <summary>
    /// Closes with Back instead of a named button, so it works for differing popups, provided that
    /// Back closes the one on top.
    /// </summary>
    void ShootAndClose(GameDriver game, string name)
    {
        game.Wait(1.8f);
        Shot(name);
        game.Back();
        game.Wait(1);
    }
}
