/*
 * Drives the sprite path map through pointer, drags and back key, and checks its nodes, target
 * board, booster news, lives, challenges, settings and pages. Each test stores the player's state
 * first and launches the map from it, because the map lays out locks, stars and the pointer from
 * what is stored. Where a test needs the state of a level just won, it sets the statics in the
 * before callback, ahead of the scene. Waits matter throughout, as pages and news arrive and leave
 * over time.
 */
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;
using Velmora.Game.Tests.Economy;
using static Velmora.Game.Tests.Screens.Endings;

namespace Velmora.Game.Tests.Frontend.PathMap;

public class PathMapTests
{
    static LController Map => LController.obj!;

    /// <summary>
    /// The path runs sideways, so scrolling shows in the camera's X alone.
    /// </summary>
    static float CameraX => Map.levelCam.Position.X;

    [Fact]
    public void The_path_holds_every_level_with_its_lock_and_its_stars()
    {
        using var game = Play.PathMap(new Setup().WithProgress(5, stars: "3x12"));

        Assert.Equal(LevelsController.TotalLevels, Map.Levels.Count);
        // Levels 1 to 5 are open and fully opaque; the sixth is locked and faded to 0.55.
        Assert.Equal([1, 1, 1, 1, 1, 0.55f], Map.Levels.Take(6).Select(node => node.Level_Icon.Alpha));
        // The stored text 3x12 has one character for each level won: 3 stars, none for the x, then
        // 1 and 2. Level 5 has no character yet and shows none.
        Assert.Equal([3, 0, 1, 2, 0], Map.Levels.Take(5).Select(node => node.Stars.Count(star => star.IsActive)));
        // The cave stands on every third piece, counted from the first.
        Assert.Equal([0, 3, 6, 9], Enumerable.Range(0, 10).Where(piece => Map.pieces[piece].FindChild("LeftCave")!.IsActive));

        // Level 6 is above the progress of 5, so the click must leave the board closed.
        game.Click(game.ScrollToNode(6));
        game.Wait(2);
        Assert.False(TargetBoard.obj!.LS_TargetBoard.Owner.IsActive);
    }

    [Fact]
    public void A_player_who_has_won_every_level_stands_on_the_last_and_can_play_it()
    {
        const int Levels = 14;
        // The path is cut to 14 levels before the map is built, and the stored progress of 15
        // points one past the end, as it does once the last level is won.
        using var game = Play.PathMap(new Setup().WithProgress(Levels + 1), before: () => LevelsController.TotalLevels = Levels);

        Assert.Equal(Map.Levels[Levels - 1].Owner.Position.X, Map.MovingIcon1.Owner.Position.X, 0.01f);
        // Index 14 is a node for level 15. It exists but stays locked, so the pointer has to stop
        // at index 13, level 14.
        Assert.True(Map.Levels[Levels].isLocked);
        game.OpenTargetBoard(Levels);
    }

    [Fact]
    public void The_board_readies_its_own_level_without_the_goals_of_the_last()
    {
        using var game = Play.PathMap(new Setup().WithProgress(2, stars: "2"));
        (DremoLevelParserXML.currentLevelVo.mergeCount, TargetPopup.PregameValues) = (7, []);
        // The merge count of 7 and the empty pregame values act as leftovers of another level.
        // Opening board 1 has to replace both, with 0 and with that level's own column data.
        game.OpenTargetBoard(1);

        Assert.Equal((1, 0), (DremoLevelParserXML.currentLevel, DremoLevelParserXML.currentLevelVo.mergeCount));
        Assert.Equal(DremoLevelParserXML.getMyBoardColumnsData(1), TargetPopup.PregameValues);
        Assert.Equal([true, true, false], TargetBoard.obj!.Stars.Select(star => star.IsActive));
    }

    [Fact]
    public void A_drag_moves_the_map_with_the_pointer_glides_to_its_end_and_opens_no_level()
    {
        using var game = Play.PathMap(new Setup().WithProgress(7));
        // Both are read before the drag: the camera in world units and the node in pixels.
        var (start, node) = (CameraX, game.PlaceOf("Level7"));

        game.DragPath(-100);
        // Dragging 100 pixels to the left moves the camera 1.3 units to the right, which shifts
        // the node by the same 100 pixels, so it stays under the pointer.
        Assert.Equal(start + 1.3f, CameraX, 0.001f);
        Assert.Equal(node.X - 100, game.PlaceOf("Level7").X, 0.1f);

        node = game.PlaceOf("Level7");
        // The drag starts on an unlocked node, so a press mistaken for a click would open its
        // board. After release the map glides on until it meets its lower bound.
        game.Drag(node, node + new Vector2(160, 0));
        game.Wait(3);
        Assert.Equal(Map.MinVal, CameraX);
        Assert.False(TargetBoard.obj!.LS_TargetBoard.Owner.IsActive);
    }

    [Fact]
    public void News_of_a_booster_comes_once_and_holds_back_the_board_of_the_new_level()
    {
        // A stored 0 marks the news as not yet shown. The two statics put the map in the state of
        // a player who has just won the top level and pressed on, which brings both the news and
        // the board.
        using var game = Play.PathMap(new Setup().WithProgress(11).WithSaved(StoreManager.MAGIC_UNLOCK_LVL_STR, 0),
            before: () => LController.isnextClicked = WinningConditions.Maxlevelplayed = true);
        game.Wait(2);
        Assert.Contains("Rainbow Potion", game.Texts);
        // The news and the board both want to open on arrival; the board has to wait until the
        // news is gone.
        Assert.DoesNotContain("Level 11", game.Texts);

        game.UntilShown("Level 11");
        game.Wait(0.5f);
        // The first press closes the board of level 11 and the second leaves for the title.
        // Entering the map again must not bring the news back.
        game.Back();
        game.Back();
        game.Click("Menu_Play");
        game.UntilPathMap();
        Assert.False(TargetBoard.obj!.powerupUnlock);
    }

    [Fact]
    public void The_back_key_takes_the_news_of_a_booster_away_and_the_board_of_the_new_level_follows()
    {
        using var game = Play.PathMap(new Setup().WithProgress(11).WithSaved(StoreManager.MAGIC_UNLOCK_LVL_STR, 0),
            before: () => LController.isnextClicked = WinningConditions.Maxlevelplayed = true);
        game.Wait(2);
        Assert.True(TargetBoard.obj!.boosterunlock.Page.IsActive);

        // One press takes away the news and nothing more: the scene stays, and the board that was
        // held back opens.
        game.Back();
        game.Wait(1.5f);
        Assert.Equal((SceneNames.LevelSelection, false), (Stage.SceneName, TargetBoard.obj!.boosterunlock.Page.IsActive));
        Assert.True(game.Shows("Level 11"));
        // The list of open pages holds the board alone, so the news must have taken its own entry
        // out; a stale one would swallow a later press of the back key.
        Assert.Equal([TargetBoard.obj!.LS_TargetBoard.Owner], BackButton.CurrentlyOpenedPopups);
    }

    [Theory]
    [InlineData(1, StoreManager.LOLIPOP_UNLOCK_LVL_STR, "Pastry Popper", 0.5f)]
    [InlineData(9, StoreManager.GRID_UNLOCK_LVL_STR, "Flavour Bomb", 5)]
    [InlineData(14, StoreManager.SWAP_UNLOCK_LVL_STR, "Oven Mittens", 5)]
    public void The_top_level_brings_the_news_of_its_booster(int topLevel, string key, string booster, float after)
    {
        var setup = new Setup { Screens = ScreenSet.Sprite }.WithProgress(topLevel).WithSaved(key, 0);
        using var game = Play.Scene(SceneNames.LevelSelection, setup);
        // Looks 0.2 seconds before the news is due and again 1.5 seconds later. For a delay of 5
        // that is at 4.8 and at 6.3 seconds.
        game.Wait(after - 0.2f);
        Assert.False(TargetBoard.obj!.blackbg.IsActive);

        game.Wait(1.5f);
        // The stored key turns from 0 to 1 as the news shows, which is what keeps it from coming
        // twice.
        Assert.Equal((true, 1), (game.Shows(booster), Preferences.GetInt(key)));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(12, 3)]
    public void The_top_level_opens_the_booster_slots_from_the_left(int topLevel, int open)
    {
        using var game = Play.PathMap(new Setup().WithProgress(topLevel));
        game.OpenTargetBoard(topLevel);

        string[] slots = ["ColorBomb", "HR_Power", "VR_Power"];
        // An open slot is known by its Plus button. At level 11 two are open, so the expected
        // names are ColorBomb and HR_Power, in that order.
        Assert.Equal(slots[..open], game.Controls.Where(control => control.Name == "Plus").Select(plus => plus.Parent!.Name));
    }

    [Fact]
    public void A_booster_that_cannot_be_paid_for_leads_to_the_store_and_leaves_none_armed_or_ticked()
    {
        using var game = Play.PathMap(Saves.With(coins: 24, topLevel: 12).WithSaved(StoreManager.BOOSTER_KEY2, 2));
        game.OpenTargetBoard(12);
        game.Dispatch("Plus");
        Assert.Equal(2, StoreManager.GET_BOOSTER2_SELECTED());

        game.Click(Stage.Find("HR_Power")!.FindChild("Plus")!);
        game.UntilShown("Horizontal Power");
        game.Dispatch("BOOSTER_BUY");
        // The wait is meant to fail: for two seconds no node of the map may be within reach,
        // because the store has opened in place of the purchase.
        Assert.False(game.TryUntil(() => game.Control("Level12") is not null, limit: 2));

        game.Dispatch("buy_0.99");
        // The pack adds 25 coins to the 24, and the new sum has to show in two places.
        Assert.Equal(2, game.Texts.Count(text => text == "49"));
        game.Dispatch("LS_PUR_Close");
        // Opening the board again must start with nothing selected, even though a booster was
        // chosen before the trip to the store.
        game.OpenTargetBoard(12);
        Assert.Equal(0, StoreManager.GET_BOOSTER2_SELECTED());
        Assert.Null(Stage.Find("RightMark"));
    }

    [Theory]
    [InlineData(150, 5, 50)]
    [InlineData(99, 0, 99)]
    public void Without_lives_a_level_leads_to_the_refill_and_without_coins_that_to_the_store(int coins, int lives, int coinsLeft)
    {
        using var game = Play.PathMap(Saves.With(coins, lives: 0, topLevel: 2));
        game.Click("Level2");
        // A refill costs 100 coins, and the double click must not charge twice: 150 leaves 50 and
        // five lives. With 99 the price is not met, so the coins stay and the store opens.
        game.DoubleClick("Refill");
        game.Wait(3);

        Assert.Equal((lives, coinsLeft), (Saves.Lives, Saves.Coins));
        // The page to close tells which way the refill went: the lives page after a success, the
        // store otherwise.
        game.Dispatch(lives > 0 ? "LivesClose" : "LS_PUR_Close");
        game.Wait(1);
        Assert.NotNull(game.Control("Level2"));
    }

    [Fact]
    public void Challenges_scroll_without_opening_and_only_an_unlocked_one_gets_its_board()
    {
        using var game = Play.PathMap(Saves.With(topLevel: 2).WithSaved(StoreManager.levelsUnlockedDaillyChallenge, 4));
        game.Click("Challenges");
        // Challenge 5 is one above the stored 4, so this press must do nothing.
        game.Dispatch("Level5");
        var node = game.PlaceOf("Level4");
        // Challenge 4 is unlocked, so only the movement of 60 pixels tells this drag from a click
        // that would open its board.
        game.Drag(node, node - new Vector2(0, 60));
        game.Wait(2);
        Assert.NotNull(game.Control("ChallengeClose"));

        game.Click("Level4");
        game.UntilTargetBoard();
        // Challenges are numbered from 1000, so the fourth is 1003, while the board shows the
        // player a plain 4.
        Assert.Equal(1003, TargetBoard.obj!.LevelNo);
        Assert.Contains("Level 4", game.Texts);

        // The challenge that was turned down does not come back when another page opens.
        game.Dispatch("TR_Close");
        game.Click("LifesPlus");
        game.Wait(3);
        Assert.False(TargetBoard.obj!.LS_TargetBoard.Owner.IsActive);
    }

    [Fact]
    public void The_top_challenge_can_be_played_after_a_walk_to_a_new_level()
    {
        using var game = Play.PathMap(Saves.With(topLevel: 3).WithSaved(StoreManager.levelsUnlockedDaillyChallenge, 2),
            before: () => LController.isnextClicked = WinningConditions.Maxlevelplayed = true);
        // The board of the new level opened by itself after the walk and has to be closed before
        // the challenges can be reached.
        game.Dispatch("TR_Close");
        game.Click("Challenges");
        game.Click("Level2");

        game.UntilTargetBoard();
        Assert.Equal(1001, TargetBoard.obj!.LevelNo);
    }

    [Theory]
    [InlineData("Sound", SETTINGUTILS.soundKEY)]
    [InlineData("Music", SETTINGUTILS.musicKEY)]
    [InlineData("Hints", SETTINGUTILS.HintKEY)]
    [InlineData("Notific", SETTINGUTILS.NotifKey)]
    public void A_switch_shows_what_is_stored_and_stores_what_it_shows(string name, string key)
    {
        using var game = Play.PathMap(Saves.With(topLevel: 2).WithSaved(key, 0));
        game.Click("Setting_Btn");

        // A button is named after the state it shows, not the one it leads to: pressing Off stores
        // 1, and pressing On stores 0.
        game.Dispatch($"{name}_Off");
        Assert.Equal(1, Preferences.GetInt(key));
        game.Dispatch($"{name}_On");
        Assert.Equal(0, Preferences.GetInt(key));
    }

    [Theory]
    [InlineData("Setting_Btn About_Btn About_Close")]
    [InlineData("Setting_Btn LS_Help back")]
    [InlineData("SpinWheelBtn back")]
    [InlineData("Level4 Plus BPClose Plus SPClose")]
    public void Every_way_out_of_a_page_gives_the_map_back(string presses)
    {
        using var game = Play.PathMap(Saves.With(topLevel: 4));
        // Each word is the name of a control to click, except back, which stands for the back key.
        // The wait after each lets the page finish moving before the next press.
        foreach (var press in presses.Split(' '))
        {
            if (press == "back") game.Back();
            else game.Click(press);
            game.Wait(2.5f);
        }

        // A page that closed properly has given back the pointer, removed the dark backdrop and
        // left the nodes open to a press.
        Assert.True(Map.MovingIcon1.Owner.IsActive);
        Assert.False(TargetBoard.obj!.BlackImage.IsActive);
        game.OpenTargetBoard(4);
    }

    [Theory]
    [InlineData("CoinsPlus", "Coin Store")]
    [InlineData("Level2", "Select boosters")]
    public void Of_two_pages_asked_for_together_only_the_first_opens(string first, string shown)
    {
        using var game = Play.PathMap(Saves.With(topLevel: 2));
        game.Click(first);
        // Comes with no wait after the first click, while that page is still on its way in.
        game.Click("Setting_Btn");
        game.Wait(2);

        Assert.Equal((true, false), (game.Shows(shown), game.Shows("Settings")));
    }
}
