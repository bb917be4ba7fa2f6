/*
 * Plays small boards to check the boosters of the strip: what they clear, when they unlock, and
 * how packs and extra moves are bought. Start opens the shared board with the same stock in each
 * slot, Reveal makes a booster usable whatever the progress, and IsTarget works out separately
 * which pieces a booster should hit. Stocks are stored as one array in the order of
 * StoreManager.SlotKeys. The selection and the pause are static state, so many tests end by
 * checking that both were released.
 */
using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;
using Velmora.Game.Scenes;

namespace Velmora.Game.Tests.Economy;

public class BoosterStripTests
{
    /// <summary>
    /// Five rows of five, the top row first, with an R in three corners and in the centre. No three
    /// of them line up, and the tests tap the centre, (2, 2).
    /// </summary>
    const string Rows = "R...R/...../..R../...../R....";
    /// <summary>
    /// The progress test shows that 13 still leaves one of the panel's five boosters locked.
    /// </summary>
    const int AllUnlocked = 14;

    /// <summary>
    /// Reads the preferences on each use, so it shows what was really saved and not a count held in
    /// memory.
    /// </summary>
    static int[] StoredStocks => Preferences.GetIntArray(StoreManager.inboosterkey);

    [Theory]
    [InlineData(StoreManager.LOLYPOP, 1)]
    [InlineData(StoreManager.MAGICBALL, 4)]
    [InlineData(StoreManager.ROCKET_H, 5)]
    [InlineData(StoreManager.ROCKET_V, 5)]
    [InlineData(StoreManager.CHOCO_PLUS_PWR, 9)]
    [InlineData(StoreManager.CHOCOGRID, 9)]
    public void A_booster_clears_its_cells_and_costs_one_however_fast_the_board_is_tapped(string key, int cleared)
    {
        using var game = Start(stock: 2);
        Reveal(key);
        // The list is fixed before the tap: a lazy query would run after the board has refilled
        // and pick other pieces.
        var targets = game.Pieces.Where(piece => IsTarget(key, piece)).ToList();
        game.Click(key);
        game.Tap((2, 2));
        // The second tap comes while the first is still being carried out and must not spend
        // another booster.
        game.Tap((2, 2));
        game.Wait(2);
        game.UntilSettled();

        Assert.Equal(cleared, targets.Count);
        Assert.DoesNotContain(targets, piece => piece.IsOnBoard);
        // Only the used slot drops from 2 to 1; the others keep their 2.
        Assert.Equal(StoreManager.SlotKeys.Select(slot => slot == key ? 1 : 2), StoredStocks);
        Assert.Equal(Extrapack_btns.None, Extrapack_btns.selectedPowerIs);
        Assert.DoesNotContain(BoosterStrip.obj.Slots, slot => slot.Highlight.ActiveSelf);
    }

    [Fact]
    public void The_super_finger_makes_one_swap_stand_without_a_match()
    {
        using var game = Start(stock: 1);
        var piece = game.Cell(2, 2).piece;
        game.Click(StoreManager.FREESWITCH);
        game.Swap((2, 2), (3, 2));
        game.Wait(2);

        // The swap makes no match, so finding the same piece in its new cell two seconds later
        // shows that it was not sent back.
        Assert.Same(piece, game.Cell(3, 2).piece);
        Assert.False(ExtraPack.Switchfreely);
        // The only one in stock is spent, so the slot shows a plus in place of a count.
        Assert.Equal("+", ExtraPack.mee.specialPacks_txt[StoreManager.SlotKeys.IndexOf(StoreManager.FREESWITCH)].Value);
    }

    [Fact]
    public void The_colour_changer_repaints_the_tapped_colour_and_then_shows_its_next()
    {
        using var game = Start(stock: 1);
        Reveal(StoreManager.COLORCHANGER);
        // The colour is otherwise drawn at random; fixing it makes the result predictable.
        ExtraPack.ColorPowerNumber = 5;
        // Holds the cell and not its piece, so the check below still works if the repaint puts a
        // new piece there. This corner has the same R as the tapped centre.
        var corner = game.Cell(0, 0);
        game.Click(StoreManager.COLORCHANGER);
        game.Tap((2, 2));
        game.Until(() => corner.piece.slotNum == 5);
        game.Wait(4);

        Assert.Equal(0, ExtraPack.StockOf(StoreManager.COLORCHANGER));
        Assert.Same(Art.Boosters.Paint[ExtraPack.ColorPowerNumber], ExtraPack.mee.colorchangerPwr.Sprite);
    }

    [Fact]
    public void The_strips_hammer_strikes_and_hides_each_time_it_is_shown()
    {
        using var game = Start(stock: 1);
        var hammer = BoosterStrip.obj.lolipopanim;
        // Two rounds are needed to show that the hammer strikes again when it is shown again: the
        // effects stay on the stage, so their number must go from 1 to 2.
        for (var blows = 1; blows <= 2; blows++)
        {
            hammer.SetActive(true);
            game.Until(() => !hammer.ActiveSelf, limit: 2);
            Assert.Equal(blows, Stage.FindAll(obj => obj.Template == BoosterStrip.obj.lolipopanimeffect).Count);
        }
    }

    [Fact]
    public void A_tap_moves_the_selection_and_a_second_ends_it()
    {
        using var game = Start(stock: 1);
        game.Click(StoreManager.LOLYPOP);
        game.Click(StoreManager.MAGICBALL);
        // Exactly one highlight may be lit, and it belongs to the slot tapped last.
        Assert.Equal([BoosterStrip.obj.Slots[1]], BoosterStrip.obj.Slots.Where(slot => slot.Highlight.ActiveSelf));

        game.Click(StoreManager.MAGICBALL);
        Assert.Equal(Extrapack_btns.None, Extrapack_btns.selectedPowerIs);
    }

    /// <summary>
    /// Unlocking follows the order of PanelKeys: progress of 5 gives the first, 6 the second and 13
    /// the fourth. Level 1001 is the first challenge, where all five are enabled even with progress
    /// of 1.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 1)]
    [InlineData(6, 2, 2)]
    [InlineData(13, 2, 4)]
    [InlineData(1, 1001, 5)]
    public void Progress_enables_boosters_in_order_and_a_challenge_enables_them_all(int topLevel, int level, int enabled)
    {
        using var game = Play.LevelOpening(level, Saves.With(topLevel: topLevel));
        var usable = StoreManager.SlotKeys.Where(key => BoosterStrip.IsEnabled(key));
        // Both sides are sorted because SlotKeys and PanelKeys may list the keys in different
        // orders, and only the set matters here.
        Assert.Equal(StoreManager.PanelKeys.Take(enabled).Order(), usable.Order());
    }

    [Fact]
    public void A_locked_booster_explains_itself_and_never_stays_selected()
    {
        using var game = Start(stock: 1, topLevel: 1);
        game.Click(StoreManager.CHOCO_PLUS_PWR);
        game.UntilShown("Unlocks After Level 5");
        Assert.True(GameManager.gamePaused);
        game.Click("OK");
        Assert.Equal((false, Extrapack_btns.None), (GameManager.gamePaused, Extrapack_btns.selectedPowerIs));

        // While the board's help is showing, the same tap must neither pause the game nor leave a
        // selection behind.
        TargetBoard.IsHelpShowing = true;
        game.Click(StoreManager.CHOCO_PLUS_PWR);
        Assert.Equal((false, Extrapack_btns.None), (GameManager.gamePaused, Extrapack_btns.selectedPowerIs));
    }

    [Theory]
    [InlineData(StoreManager.LOLYPOP, 50)]
    [InlineData(StoreManager.CHOCO_PLUS_PWR, 125)]
    [InlineData(StoreManager.CHOCOGRID, 100)]
    [InlineData(StoreManager.MAGICBALL, 125)]
    [InlineData(StoreManager.FREESWITCH, 75)]
    public void A_pack_of_three_is_charged_once_at_the_price_shown(string key, int price)
    {
        using var game = Start(stock: 0, coins: 300);
        game.Click(key);
        Assert.Equal($"{price}", BoosterBuyPanel.Instance.BoosterCost.Value);
        // The second click must not charge again: at a price of 125, 300 coins become 175 and not
        // 50, and the stock rises from 0 to 3.
        game.DoubleClick("Buy");

        Assert.Equal((300 - price, 3), (Saves.Coins, StoredStocks[StoreManager.SlotKeys.IndexOf(key)]));
        Assert.Equal((false, Extrapack_btns.None), (GameManager.gamePaused, Extrapack_btns.selectedPowerIs));
    }

    [Fact]
    public void The_store_hands_back_to_the_same_booster_with_the_board_still_paused()
    {
        using var game = Start(stock: 0, coins: 75);
        game.Click(StoreManager.CHOCOGRID);
        game.Click("Buy");
        // The pack adds 25 coins, so 75 become exactly the 100 that this booster costs, and the
        // purchase below leaves 0.
        game.Click("buy_0.99");
        game.Click("Close");
        game.UntilPopup<BoosterBuyPanel>();
        // Coming back from the store must not resume the board, since the purchase is still open.
        Assert.True(GameManager.gamePaused && game.Shows("Tornado"));

        game.Click("Buy");
        Assert.Equal((0, 3), (Saves.Coins, ExtraPack.StockOf(StoreManager.CHOCOGRID)));
        Assert.Null(BackButton.CurrentPopup);
    }

    /// <summary>
    /// Five moves cost 25 coins: 60 leaves 35 and raises the moves from 5 to 10, while 24 is one
    /// coin short and opens the store.
    /// </summary>
    [Theory]
    [InlineData(60, 35, 10)]
    [InlineData(24, 24, 5)]
    public void The_plus_buys_five_moves_once_or_opens_the_store(int coins, int coinsAfter, int moves)
    {
        using var game = Play.Board(Rows, new() { Setup = Saves.With(coins), Moves = 5 });
        game.DoubleClick(WinningConditions.obj.PlusMovesObj.Name);
        game.Wait(1);
        // Only the case that is short of coins has a popup to close.
        if (BackButton.CurrentPopup is not null) game.Back();
        game.Wait(1);

        Assert.Equal((coinsAfter, $"{moves}"), (Saves.Coins, WinningConditions.obj.MovesText.Value));
        Assert.False(GameManager.gamePaused);
        // The first slot's icon has to be moving while five moves are left and at rest once there
        // are ten.
        Assert.Equal(moves == 5, BoosterStrip.obj.Slots[0].Icon.IsTweening);
    }

    [Fact]
    public void Neither_a_booster_that_is_never_enabled_nor_an_empty_selection_blocks_a_swap()
    {
        using var game = Play.Board("RR.R/..R./....");
        Reveal(StoreManager.ROCKET_H);
        // Reveal has enabled the rocket and put it on the shelf; switching the flag off again
        // leaves a booster that can be tapped but not used.
        BoosterStrip.RocketHEnabled = false;
        game.Click(StoreManager.ROCKET_H);
        Assert.Equal((false, Extrapack_btns.None), (GameManager.gamePaused, Extrapack_btns.selectedPowerIs));

        Extrapack_btns.selectedPowerIs = "";
        // Moves the R of the middle row up into the gap of "RR.R". If the swap were blocked, the
        // move count would stay at 0 and the wait would run out.
        game.Swap((2, 1), (2, 2));
        game.Until(() => game.Manager.moves == 1);
    }

    [Fact]
    public void The_colour_changer_only_draws_colours_that_it_has_a_picture_of()
    {
        using var game = Start(stock: 1);
        // The draw is random, so it is repeated to make an index outside the pictures likely to
        // show up.
        for (var draw = 0; draw < 100; draw++)
        {
            ExtraPack.mee.colorbomb();
            Assert.InRange(ExtraPack.ColorPowerNumber, 0, game.Manager.pieceTypes[0].skin.Count - 1);
        }
    }

    /// <summary>
    /// Gives each slot the same stock, so a test can tell the used slot from the untouched ones.
    /// </summary>
    static GameDriver Start(int stock, int coins = 0, int topLevel = AllUnlocked)
    {
        int[] stocks = [.. StoreManager.SlotKeys.Select(_ => stock)];
        var setup = Saves.With(coins, topLevel: topLevel).WithSaved(StoreManager.inboosterkey, stocks);
        return Play.Board(Rows, new() { Setup = setup });
    }

    /// <summary>Enables a booster, and gives it a place on the shelf if it has none.</summary>
    static void Reveal(string key)
    {
        // IsEnabled returns a reference to the flag, so the assignment changes the strip's own
        // state.
        BoosterStrip.IsEnabled(key) = true;
        if (StoreManager.PanelKeys.Contains(key)) return;

        // Boosters outside the panel have a button that is not on display; it is moved onto the
        // shelf and activated so that the driver can click it.
        var button = BoosterStrip.obj.Slots[StoreManager.SlotKeys.IndexOf(key)].Icon.GetInParents<Button>()!.Owner;
        button.LocalPosition = button.LocalPosition.WithX(-245);
        button.SetActive(true);
    }

    /// <summary>
    /// Measures each piece's distance from the tapped centre. On the full board the cross covers 5
    /// + 5 - 1 = 9 cells and the last arm a square of 3 by 3, also 9. That arm takes any key not
    /// named above it, so a new booster needs its own.
    /// </summary>
    static bool IsTarget(string key, GamePiece piece)
    {
        var (across, up) = (Math.Abs(piece.master.X - 2), Math.Abs(piece.master.Y - 2));
        return key switch
        {
            StoreManager.LOLYPOP => across + up == 0,
            StoreManager.MAGICBALL => piece.slotNum == 0,
            StoreManager.ROCKET_H => up == 0,
            StoreManager.ROCKET_V => across == 0,
            StoreManager.CHOCO_PLUS_PWR => across == 0 || up == 0,
            _ => across <= 1 && up <= 1,
        };
    }
}
