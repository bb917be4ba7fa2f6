/*
 * Photographs the canvas map in three separate games: a new player's, one just back from a win,
 * and one with all levels reached. The first goes through the settings, the second through the
 * walk and two level-start popups, and the third down the map from its top.
 */
using Velmora.Game.Frontend;

namespace Velmora.Tools.Tour.Legs;

/// <summary>The canvas map at several heights, its walk, the level-start popup and the settings.</summary>
sealed class MapLeg() : Leg("map")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Canvas;

    protected override void Walk()
    {
        FirstVisit();
        AfterAWin();
        Heights();
    }

    void FirstVisit()
    {
        using var game = Play.Map(Setup);
        Shot("start");
        game.Click("Settings");
        game.Click("Music");
        game.Wait(0.6f);
        Shot("settings");
        game.Click("HelpTab");
        game.Wait(0.3f);
        Shot("settings-help");
    }

    void AfterAWin()
    {
        // The flag is set in the before callback, so that it already stands when the map opens as
        // if Next had been clicked.
        using var game = Play.Map(Setup.WithProgress(10), before: () => LevelsController.IsNextClicked = true);
        game.Wait(1.75f);
        Shot("walk");
        game.Click("Close");
        game.Wait(1.5f);
        game.OpenLevel(8);
        game.Wait(1);
        Shot("level-start");
        game.Click("Close");
        game.Wait(1.5f);
        game.OpenLevel(1);
        game.Wait(1);
        Shot("level-start-score");
    }

    void Heights()
    {
        const int LevelsBetweenShots = 18;
        var levels = LevelsController.TotalLevels;
        using var game = Play.Map(Setup.WithProgress(levels));
        game.DragMap(-600);
        Shot("summit");
        // Steps down from the last level and stops before 0, the top having been shot already.
        // With 100 levels it would stop at 82, 64, 46, 28 and 10.
        for (var level = levels - LevelsBetweenShots; level > 0; level -= LevelsBetweenShots)
        {
            game.ScrollTo(level);
            Shot($"level-{level:000}");
        }
    }
}
