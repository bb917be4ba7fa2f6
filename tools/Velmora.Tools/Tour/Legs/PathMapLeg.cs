/*
 * Photographs the path map in three games: a first visit, the return from a win, and the pages
 * behind its buttons. The steps of a game build on each other, since a page left open is where the
 * next click lands. Visit covers the common case of opening a page, shooting it and, if a close
 * button is named, leaving it again.
 */
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;

namespace Velmora.Tools.Tour.Legs;

/// <summary>The path map, its level-start board and its pages.</summary>
sealed class PathMapLeg() : Leg("path")
{
    public override bool Visits(ScreenSet screens) => screens == ScreenSet.Sprite;

    protected override void Walk()
    {
        FirstVisit();
        AfterAWin();
        Pages();
    }

    void FirstVisit()
    {
        using var game = Play.PathMap(Setup);
        Shot("news");
        game.OpenTargetBoard(1);
        Shot("first-board");
        game.Click("TR_Close");
        Pose(game, 1.5f, "start");
        // Takes level 36 and then the last level, whatever the total is; the number goes into the
        // shot's name with three digits.
        foreach (var level in (ReadOnlySpan<int>)[36, LController.totallevels])
        {
            game.ScrollToNode(level);
            game.DragPath(-150);
            Pose(game, 0.1f, $"level-{level:000}");
        }
    }

    void AfterAWin()
    {
        // Both flags are set before the scene loads, so the map opens as it does after a win.
        using var game = Play.Scene(SceneNames.LevelSelection, Setup.WithProgress(12),
            before: () => LController.isnextClicked = WinningConditions.Maxlevelplayed = true);
        Pose(game, 0.7f, "clouds");
        // The waits add up, so the walk is shot 2.2 seconds after the game starts and the clouds
        // at 0.7.
        Pose(game, 1.5f, "walk");
        game.Click("TR_Close");
        game.Wait(0.5f);
        game.OpenTargetBoard(11);
        game.Click("Plus");
        Pose(game, 1.2f, "booster");
        game.Click("BOOSTER_BUY");
        Pose(game, 0.9f, "purchase-done");
        // No click leads back from the purchase message; the board is waited for, and Plus can be
        // clicked again once it is there.
        game.UntilTargetBoard();
        game.Click("Plus");
        Pose(game, 1, "board");
        game.Click("Right_Arrow");
        Pose(game, 1, "board-row-end");
    }

    void Pages()
    {
        using var game = Play.PathMap(Setup.WithProgress(7));
        Visit(game, "CoinsPlus", "coins", close: "LS_PUR_Close");
        Visit(game, "LifesPlus", "lives", close: "LivesClose");
        // Named without a close button, so the page stays open for the drag and the second shot,
        // and is closed by hand after them.
        Visit(game, "Challenges", "challenges");
        game.DragMap(600);
        Shot("challenges-end");
        game.Click("ChallengeClose");
        game.Wait(1);
        Visit(game, "SpinWheelBtn", "wheel", close: "Spin_Close");
        // Leaves the settings open, because the About button is clicked from there.
        Visit(game, "Setting_Btn", "settings");
        Visit(game, "About_Btn", "about", close: "About_Close");
        game.Click("Setting_Btn");
        game.Click("LS_Help");
        Pose(game, 1, "help");
    }

    /// <summary>
    /// Opens a page and shoots it. When close is null the page stays open and the caller has to
    /// deal with it; otherwise a second is allowed for it to go.
    /// </summary>
    void Visit(GameDriver game, string button, string name, string? close = null)
    {
        game.Click(button);
        Pose(game, 1.8f, name);
        if (close is null) return;

        game.Click(close);
        game.Wait(1);
    }
}
