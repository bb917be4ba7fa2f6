/*
 * Presses the in-game buttons of the sprite screens and checks what follows: popups, the pause
 * flag, lives, coins and stored settings. A press first plays a punch and acts afterwards, so the
 * tests either wait for that or use Dispatch, which clicks and waits 0.6 seconds. Playing starts a
 * small board, and the state is then read from the game's static members and single instances. The
 * game is disposed at the end of each test.
 */
using Velmora.Game.Boards;
using Velmora.Game.Config;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Goals;
using Velmora.Game.Screens;
using Velmora.Game.Social;
using static Velmora.Game.Tests.Screens.Endings;

namespace Velmora.Game.Tests.Screens;

public class DispatcherTests
{
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_button_acts_after_its_punch_unless_the_scene_is_covered(bool exitPage, bool socialPopup, bool acts)
    {
        using var game = Playing();
        (gameConfigs.ismoreGamesShowing, FBMainMenu.IsFBPopupOpened) = (exitPage, socialPopup);
        game.Click("Ingame_Exit");
        game.Wait(0.2f);
        // The punch is still running 0.2 seconds after the click, so nothing may have opened yet;
        // by 0.4 seconds the action has run or been held back.
        Assert.False(PausePanel.Instance.IsOpen);

        game.Wait(0.2f);
        Assert.Equal((acts, acts), (PausePanel.Instance.IsOpen, GameManager.gamePaused));
    }

    [Fact]
    public void The_fan_leads_to_the_quit_board_whose_rows_stay_or_lose_one_life()
    {
        using var game = Playing();
        game.Click("Fan");
        game.Click("Exit");
        game.Dispatch("Quit_No");
        Assert.False(GameManager.gamePaused);

        game.Click("Exit");
        // The second press must not count again: one life of five is lost and one failure is
        // recorded.
        game.DoubleClick("Quit_Yes");
        game.UntilShown("Retry");
        game.Wait(3);
        Assert.Equal((4, 1, false), (CountTimer.StoredLives, WinningConditions.ConsecutiveFailures, PopUpNavigator.obj!.OnExit));
    }

    [Fact]
    public void The_back_key_folds_the_fan_first_and_asks_to_quit_at_the_next_press()
    {
        using var game = Playing();
        game.Click("Fan");
        game.Wait(1);
        game.Back();
        game.Wait(1);
        // The first press only folds the fan. The quit board stays closed and play is not paused.
        Assert.Equal((false, false, false), (PopUpNavigator.obj!.OnExit, QuitBoard.Instance.IsOpen, GameManager.gamePaused));

        game.Click("Fan");
        game.Click("Exit");
        game.Wait(1);
        game.Back();
        // Here the quit board is open over the fan, so the presses undo one layer each: first the
        // board, then the fan, and only the third asks to quit again.
        Assert.Equal((true, false), (PopUpNavigator.obj!.OnExit, QuitBoard.Instance.IsOpen));

        game.Wait(1);
        game.Back();
        Assert.False(PopUpNavigator.obj!.OnExit);
        game.Back();
        Assert.True(QuitBoard.Instance.IsOpen);
    }

    [Fact]
    public void Home_on_the_quit_board_leads_to_the_title_without_taking_a_life()
    {
        using var game = Playing();
        game.Back();
        game.DoubleClick("HomeBT");
        game.UntilScene(SceneNames.Menu);

        Assert.Equal((5, false), (CountTimer.StoredLives, GameManager.gamePaused));
    }

    [Fact]
    public void A_button_without_a_punch_acts_at_once()
    {
        using var game = Playing();
        var pause = game.Control("Ingame_Exit")!;
        var punched = pause.Require<onMouseDownFun>();
        // The punched component is switched off and a second one takes over its action, so the
        // click has a single handler. The check follows without a wait, which a punch would fail.
        punched.Enabled = false;
        pause.Add(new onMouseDownFun { EnablePress = false, OwnAction = punched.OwnAction });
        game.Click("Ingame_Exit");

        Assert.True(PausePanel.Instance.IsOpen);
    }

    [Fact]
    public void The_fan_and_the_pause_popup_work_the_same_switches_and_the_older_player_follows()
    {
        using var game = Playing(In(ScreenSet.Sprite).WithSaved(SETTINGUTILS.soundKEY, 0).WithSaved(SETTINGUTILS.musicKEY, 0));
        var player = RPlayer.obj!;
        game.Click("Fan");
        game.Dispatch("iSound_Off");
        game.Dispatch("iMusic_Off");
        // Both settings start as 0, which is off. Pressing the _Off buttons turns them on: 1 is
        // stored and the player is no longer muted.
        Assert.Equal((false, false), (player.ismutesound, player.ismutemusic));
        Assert.Equal((1, 1), (Preferences.GetInt(SETTINGUTILS.soundKEY), Preferences.GetInt(SETTINGUTILS.musicKEY)));

        game.Click("Fan");
        game.Click("Ingame_Exit");
        game.Click("Sound");
        // The pause popup's switch turns sound off again, and both the player and the fan's own
        // icon have to follow.
        Assert.True(player.ismutesound && PopUpNavigator.obj!.sound_off.ActiveSelf);
    }

    [Fact]
    public void A_booster_pack_is_paid_for_once_and_can_be_declined()
    {
        using var game = Playing(In(ScreenSet.Sprite).WithCoins(200));
        // Taking away the whole stock leaves 0, so that a click on the booster offers the pack
        // instead of using one.
        ExtraPack.ChangeStock(StoreManager.LOLYPOP, -ExtraPack.StockOf(StoreManager.LOLYPOP));
        game.Click(StoreManager.LOLYPOP);
        game.Dispatch("Boo_Conf_No");
        Assert.False(GameManager.gamePaused);

        game.Click(StoreManager.LOLYPOP);
        game.DoubleClick("Boo_Conf_Yes");
        game.Wait(1);
        // One pack costs 50 and holds 3, so 200 coins become 150. Paying twice on the double click
        // would leave 100 coins and 6 pieces.
        Assert.Equal((150, 3), (StoreManager.coins, ExtraPack.StockOf(StoreManager.LOLYPOP)));
    }

    [Fact]
    public void Closing_the_word_on_a_locked_booster_lets_play_go_on()
    {
        using var game = Playing();
        game.Click(StoreManager.FREESWITCH);
        // The popup opens only after the punch, so it has to be awaited before it can be closed.
        game.Until(() => BoosterLockPopup.Instance.IsOpen);
        game.Dispatch("DiscriptPopupClose");

        Assert.False(BoosterLockPopup.Instance.IsOpen || GameManager.gamePaused);
    }

    [Fact]
    public void The_share_buttons_hand_on_the_short_link_and_are_not_shown_without_its_address()
    {
        // Without the address in the settings the button is not there at all. This game is
        // disposed before the next begins, because both are read through the same static
        // PopUpNavigator.
        using (var offline = Win(In(ScreenSet.Sprite)))
            Assert.Null(PopUpNavigator.obj!.Levelcomplete.FindChild("Whatsup"));

        var settings = BuildSettings.Parse("""{ "shortLinkAddress": "https://short.test" }""");
        using var game = Win(In(ScreenSet.Sprite) with { Settings = settings });
        game.Dispatch("Whatsup");
        Assert.EndsWith("Play Here :\nhttps://short.test/brisquel/wa", game.Host.Platform.Clipboard);
    }

    static GameDriver Playing(Setup? setup = null) => Play.Board("RR.R", new() { Setup = setup ?? In(ScreenSet.Sprite) });
}
