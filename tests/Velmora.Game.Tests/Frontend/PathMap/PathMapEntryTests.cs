/*
 * Calls the path map's members directly where pressing through the game would not reach them, and
 * checks what the player would then see. Most tests launch the map with stored progress, change a
 * static or call a method, let some time pass and compare positions, locks or counts. The last one
 * runs inside a level instead, where the same node component answers for ordinary buttons.
 */
using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Screens;
using Velmora.Game.Social;
using Velmora.Game.Social.Scores;
using Velmora.Game.Tests.Economy;
using Velmora.StandIn;
using Velmora.StandIn.Services;
using static Velmora.Game.Tests.Screens.Endings;

namespace Velmora.Game.Tests.Frontend.PathMap;

/// <summary>What the path map offers to other scenes and to a score service, and no button of the game leads to.</summary>
public class PathMapEntryTests
{
    /// <summary>
    /// Looked up at each use, so it follows the map that is current at that moment.
    /// </summary>
    static LController Map => LController.obj!;

    static TargetBoard Hub => TargetBoard.obj!;

    [Fact]
    public void The_layout_stops_at_a_piece_without_nodes()
    {
        using var game = Play.PathMap(Saves.With(topLevel: 2));
        // A second map is built beside the running one and borrows its header, camera and pointer.
        // It starts with one real piece, and its only theme creates pieces without nodes, which is
        // what has to end the layout.
        var map = new SceneObject("Short map").Add(new LController
        {
            pieces = [Map.Themes[0].Create()],
            Themes = [new("Bare", _ => { })],
            DaillyLevels = [],
            Header = Map.Header,
            levelCam = Map.levelCam,
            MovingIcon1 = Map.MovingIcon1,
            PathStartVal = 20,
            PathDistance = 20,
            MinVal = 0,
        });

        // The two pieces are the given one and a single bare one. The 12 levels all come from the
        // first, since the bare piece has none to add.
        Assert.Equal((2, 12, 28), (map.pieces.Count, map.Levels.Count, map.MaxVal));
    }

    [Fact]
    public void Friends_get_markers_on_their_levels_except_where_the_player_stands()
    {
        using var host = StandInHost.Start(new SocialService());
        // The friends are set before the scene starts. Of the three, ada is on level 2, bo shares
        // level 3 with the player, and cy is on 9999; only ada is to get a marker.
        using var game = Play.PathMap(host.LoggedIn("Mira", new Setup().WithProgress(3)), before: () =>
            parseScoreLoaderScript.currentPlayingFriends = [new(2, "ada"), new(3, "bo"), new(9999, "cy")]);
        game.Wait(2);

        // The player's own pointer is the same kind of component, so it has to be left out before
        // counting.
        var marker = Assert.Single(Stage.FindAll<FBFriendLevelSelection>(), icon => icon != Map.MovingIcon1);
        Assert.Equal(Map.Levels[1].Lev_No.Owner.Position.XY(), marker.Owner.Position.XY());
    }

    [Fact]
    public void Progress_that_changes_under_a_page_shows_when_the_page_has_gone()
    {
        using var game = Play.PathMap(Saves.With(topLevel: 2));
        game.OpenTargetBoard(2);
        // Progress jumps from level 2 to 7 in storage while the target board covers the map, and
        // the flag tells the map that there is something to take up.
        Preferences.SetInt(StoreManager.levelsUnlockedStr, 7);
        Map.unlockLvlsWithFB = true;
        game.Wait(1);
        // Index 6 is level 7. It stays locked for as long as the page is open, and the pointer
        // moves there after the page closes.
        Assert.True(Map.Levels[6].isLocked);

        game.Dispatch("TR_Close");
        Assert.Equal(Map.Levels[6].Lev_No.Owner.Position.XY(), Map.MovingIcon1.Owner.Position.XY());
        game.OpenTargetBoard(7);
        Assert.NotNull(game.Control("Plus"));
    }

    [Theory]
    [InlineData("Level2", "TR_Close")]
    [InlineData("CoinsPlus", "LS_PUR_Close")]
    [InlineData("Challenges", "ChallengeClose")]
    public void Hiding_all_closes_a_page_which_later_opens_in_the_same_place(string opener, string closer)
    {
        using var game = Play.PathMap(Saves.With(topLevel: 2));
        // The place is measured on an ordinary first opening. Opening again after HideAll must
        // give the same one, which would fail if hiding left the page shifted from where it
        // starts.
        var place = Open();
        Hub.HideAll();
        game.Wait(2);

        Assert.Null(game.Control(closer));
        Assert.Equal(place, Open());

        Vector2 Open()
        {
            game.Click(opener);
            game.Wait(3);
            return game.PlaceOf(closer);
        }
    }

    [Fact]
    public void A_booster_slot_takes_a_press_after_help_and_that_press_can_be_repeated_once()
    {
        using var game = Play.PathMap(Saves.With(topLevel: 4).WithSaved(StoreManager.BOOSTER_KEY1, 2));
        game.OpenTargetBoard(4);
        BoosterPannelCam.obj!.AfterHelp();
        game.Dispatch("Plus");
        Assert.Equal(1, StoreManager.Armed(0));

        // The first call repeats the press and takes the armed booster back, from 1 to 0. The
        // second has nothing left to repeat; if it acted too, the count would be 1 again.
        onMouseDownFun.ShowBooster();
        onMouseDownFun.ShowBooster();
        Assert.Equal(0, StoreManager.Armed(0));
    }

    [Fact]
    public void The_pointer_goes_to_a_place_and_the_camera_only_to_its_height()
    {
        using var game = Play.PathMap(Saves.With(topLevel: 2));
        // The camera's X is kept from before the move, because the camera takes only the 1 of (3,
        // 1) while the pointer takes both numbers.
        var x = Map.levelCam.Position.X;
        Move_Lspointer.obj!.MoveCam(3, 1);
        game.Wait(1.1f);

        Assert.Equal((new Vector2(3, 1), new Vector2(x, 1)), (Map.MovingIcon1.Owner.Position.XY(), Map.levelCam.Position.XY()));
    }

    [Fact]
    public void A_node_s_component_serves_three_buttons_of_a_level_by_their_names()
    {
        using var game = Play.Level(2, In(ScreenSet.Sprite));
        var button = game.Control("Ingame_Exit")!;
        // The button's own handler is switched off, so what follows can only come from the node
        // component added next.
        button.Require<onMouseDownFun>().Enabled = false;
        button.Add(new LoadThisLevel { Lev_No = null!, Level_Icon = button, Lock = button });
        // Raised by hand, so that the press on skip has something to clear.
        DremoLevelParserXML.Dummies_ShowHelp = true;

        Press("skip");
        Assert.False(DremoLevelParserXML.Dummies_ShowHelp);
        Press("Exit");
        Assert.True(GameManager.gamePaused);
        // The exit press pauses the game, and its question has to be answered before the button
        // can be pressed under its third name.
        game.Dispatch("Quit_No");
        Press("OK Button");
        game.UntilPathMap();

        void Press(string name)
        {
            // The component goes by the name of its object, so renaming one button is enough to
            // try all three cases.
            button.Name = name;
            game.Click(button);
            game.Wait(0.5f);
        }
    }
}
