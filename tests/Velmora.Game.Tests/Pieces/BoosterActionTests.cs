/*
 * Exercises boosters on small boards where gravity is held off, so the cells a booster empties can
 * be read as a map. Armed lays a chosen piece or tile in the middle, stocks two of each booster
 * and selects one; a test then taps (2, 2), waits and compares board, stock and moves. A stored
 * stock of 1 therefore means one use, and 2 means the booster was refused. The selection is static
 * state, which a successful use resets to None. The last test leaves this pattern and mixes
 * boosters with drags on random boards with gravity on.
 */
using Velmora.Game.Boards;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Goals;
using static Velmora.Game.Economy.StoreManager;
using static Velmora.Game.Tests.Pieces.Fixtures;

namespace Velmora.Game.Tests.Pieces;

public class BoosterActionTests
{
    /// <summary>
    /// Rows are written from the top down while y counts from the bottom, so the three P pieces
    /// stand on (0, 4), (2, 2) and (4, 0). No two are neighbours, which lets a map show whether a
    /// booster acts by colour or by place.
    /// </summary>
    const string Rows = "P..../...../..P../...../....P";
    const string Untouched = "...../...../...../...../.....";
    const string Everything = "xxxxx/xxxxx/xxxxx/xxxxx/xxxxx";

    /// <summary>
    /// A special piece under the tap changes the area. The magic ball on a plain P empties the
    /// three P cells, but on kind '1' it also empties the whole top and bottom rows, where the
    /// other two P pieces stand.
    /// </summary>
    [Theory]
    [InlineData(LOLYPOP, '.', "...../...../..x../...../.....")]
    [InlineData(MAGICBALL, '.', "x..../...../..x../...../....x")]
    [InlineData(MAGICBALL, '1', "xxxxx/...../..x../...../xxxxx")]
    [InlineData(MAGICBALL, '2', "x...x/x...x/x.x.x/x...x/x...x")]
    [InlineData(MAGICBALL, '3', "xx.../xx.../..x../...xx/...xx")]
    [InlineData(MAGICBALL, '4', Everything)]
    [InlineData(ROCKET_H, '.', "...../...../xxxxx/...../.....")]
    [InlineData(ROCKET_H, '3', "...../.xxx./xx.xx/.xxx./.....")]
    [InlineData(ROCKET_V, '.', "..x../..x../..x../..x../..x..")]
    [InlineData(ROCKET_V, '3', "..x../.xxx./.xxx./.xxx./..x..")]
    [InlineData(CHOCO_PLUS_PWR, '.', "..x../..x../xxxxx/..x../..x..")]
    [InlineData(CHOCOGRID, '.', "...../.xxx./.xxx./.xxx./.....")]
    [InlineData(CHOCOGRID, '1', ".xxx./xxxxx/xxxxx/xxxxx/.xxx.")]
    [InlineData(CHOCOGRID, '3', Everything)]
    public void A_booster_clears_its_cells_and_costs_one(string key, char kind, string cleared)
    {
        using var game = Armed(key, kind);
        game.Tap((2, 2));
        // A booster acts after a delay: at 0.4 seconds the board must still be full, and the
        // longer wait below lets the action run out.
        game.Wait(0.4f);
        Assert.Equal(Untouched, game.Cleared);
        game.Wait(5);
        Assert.Equal((cleared, 1, 0), (game.Cleared, StoredStock(key), game.Manager.moves));
        Assert.Equal(Extrapack_btns.None, Extrapack_btns.selectedPowerIs);
    }

    /// <summary>
    /// A refusal has two outcomes. A treasure, kind '6', drops the selection, while kind 'b' and
    /// the locked or frosted tile leave the booster selected for another tap.
    /// </summary>
    [Theory]
    [InlineData(MAGICBALL, '6', '.', true)]
    [InlineData(ROCKET_H, '6', '.', true)]
    [InlineData(ROCKET_V, '6', '.', true)]
    [InlineData(CHOCO_PLUS_PWR, '6', '.', true)]
    [InlineData(CHOCOGRID, '6', '.', true)]
    [InlineData(MAGICBALL, 'b', '.', false)]
    [InlineData(CHOCOGRID, 'b', '.', false)]
    [InlineData(MAGICBALL, '.', '3', false)]
    [InlineData(COLORCHANGER, '.', '2', false)]
    public void A_booster_that_is_refused_costs_nothing(string key, char kind, char tile, bool deselects)
    {
        using var game = Armed(key, kind, tile);
        var before = game.Rows;
        game.Tap((2, 2));
        game.Wait(3);
        Assert.Equal((before, 2), (game.Rows, StoredStock(key)));
        Assert.Equal(deselects ? Extrapack_btns.None : key, Extrapack_btns.selectedPowerIs);
    }

    [Fact]
    public void The_free_switch_swaps_any_two_and_counts_no_move()
    {
        using var game = Armed(FREESWITCH);
        var piece = game.Cell(2, 2).piece;
        // The swap lines up no three pieces, so it would not stand as an ordinary move. Finding
        // the piece at x = 3 shows that it was kept, and it counts as no move.
        game.SwapAndWait((2, 2), (3, 2));
        Assert.Equal((3, 1, 0), (piece.master.X, StoredStock(FREESWITCH), game.Manager.moves));
    }

    [Fact]
    public void The_colour_changer_repaints_a_colour_and_leaves_each_piece_its_kind()
    {
        using var game = Armed(COLORCHANGER, '1');
        // Leaves a hole on the board, so the repaint also has to pass over a cell without a piece.
        game.Cell(0, 0).piece.removePiece();
        // The slot that the pieces of the tapped colour are to take.
        ExtraPack.ColorPowerNumber = 1;
        game.Tap((2, 2));
        game.Wait(2);
        Assert.All([game.Cell(0, 4), game.Cell(2, 2), game.Cell(4, 0)], cell => Assert.Equal(1, cell.piece.slotNum));
        // The middle piece keeps the look of a row clearer, now in the skin of slot 1.
        Assert.Equal((HorizontalPiece.mee.skin[1], 1), (game.Cell(2, 2).piece.thisPiece!.Template, StoredStock(COLORCHANGER)));
    }

    [Fact]
    public void However_often_a_treasure_is_hammered_it_is_one_use_and_one_treasure()
    {
        using var game = Armed(LOLYPOP, '6');
        for (var i = 0; i < 14; i++)
        {
            // Selected anew each round because a use clears the selection. At 0.08 seconds a
            // round, several taps land before the first blow falls, and none of them may spend
            // stock or collect the treasure again.
            Extrapack_btns.selectedPowerIs = LOLYPOP;
            game.Tap((2, 2));
            game.Wait(0.08f);
        }
        game.Wait(1);
        Assert.Equal((1, 1, false), (WinningConditions.obj.treasuresCollected, StoredStock(LOLYPOP), game.Cell(2, 2).isFilled));
    }

    [Fact]
    public void A_long_press_on_frost_is_one_blow_of_the_hammer()
    {
        using var game = Armed(LOLYPOP, tile: '2');
        game.Run.Input.Press(game.PointOf((2, 2)));
        // The press is held past the 0.4 seconds in which a hammer does not act yet, so a hold
        // that repeated the blow would show in the stock.
        game.Wait(0.7f);
        game.Run.Input.Release(game.PointOf((2, 2)));
        game.Wait(2);
        Assert.Equal(1, StoredStock(LOLYPOP));
    }

    /// <summary>
    /// Each time lies within the delay of its booster. The piece is destroyed by hand before the
    /// action comes due, so the single empty cell is the test's own doing and the stock stays at 2.
    /// </summary>
    [Theory]
    [InlineData(LOLYPOP, 0.2f)]
    [InlineData(CHOCOGRID, 0.7f)]
    public void A_piece_that_goes_during_the_delay_means_no_action_and_no_spend(string key, float goesAfter)
    {
        using var game = Armed(key);
        game.Tap((2, 2));
        game.Wait(goesAfter);
        game.Cell(2, 2).destroyBox();
        game.Wait(2);
        Assert.Equal(("...../...../..x../...../.....", 2), (game.Cleared, StoredStock(key)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Boosters_and_drags_in_quick_succession_leave_every_piece_playable_and_every_treasure_accounted_for(int seed)
    {
        var random = new Random(seed);
        using var game = Play.Board(Layer("?"), new()
        {
            Setup = new Setup { Seed = seed }.WithSaved(inboosterkey, Enumerable.Repeat(3, SlotKeys.Length).ToArray()),
            Specials = Layer("..........11223344569abcd"),
            Tiles = Layer("..............23458agi"),
            Colours = 4,
        });
        var goals = WinningConditions.obj;
        // Treasures on the board plus those collected is the sum that must not change, whatever
        // the boosters and drags do.
        var treasures = goals.treasureList.Count + goals.treasuresCollected;
        for (var turn = 0; turn < 30; turn++)
        {
            var key = SlotKeys[random.Next(SlotKeys.Length)];
            BoosterStrip.IsEnabled(key) = true;
            Extrapack_btns.selectedPowerIs = turn % 2 == 0 ? key : Extrapack_btns.None;
            // Even turns tap with a booster selected, odd turns drag with none. The pause of 0.3
            // to 1.3 seconds can be shorter than a booster's delay, so actions overlap.
            if (turn % 2 == 0) game.Tap((random.Next(7), random.Next(7)));
            else game.MakeMove(random);
            game.Wait(0.3f + random.NextSingle());
        }
        game.Wait(30);
        game.UntilSettled();

        Assert.Equal(treasures, game.CountOf(PieceKind.Treasure) + goals.treasuresCollected);
        Assert.All(game.Pieces, piece => Assert.True(piece is { Tracker.Enabled: true, thisPiece.IsActive: true }));
        Assert.Null(Stage.Find<Trail>());

        // Draws each cell from the given codes, so repeating a code makes it likelier: '1' comes
        // twice as often as '5'. The layers share one generator, so changing the order of the
        // calls changes the boards.
        string Layer(string codes) => string.Join('/', Enumerable.Range(0, 7).Select(_ => random.GetString(codes, 7)));
    }

    /// <summary>A board with a piece of choice in its middle, and two of a booster, which is selected.</summary>
    static GameDriver Armed(string key, char kind = '.', char tile = '.')
    {
        var game = Still(Rows, new()
        {
            Setup = new Setup().WithSaved(inboosterkey, Enumerable.Repeat(2, SlotKeys.Length).ToArray()),
            Specials = $"...../...../..{kind}../...../.....",
            Tiles = $"...../...../..{tile}../...../.....",
        });
        BoosterStrip.IsEnabled(key) = true;
        Extrapack_btns.selectedPowerIs = key;
        return game;
    }

    /// <summary>
    /// The saved array follows the order of SlotKeys, so a key's place there is its index. A key
    /// outside SlotKeys gives -1 and throws.
    /// </summary>
    static int StoredStock(string key) => getBoosterArray()[SlotKeys.IndexOf(key)];
}
