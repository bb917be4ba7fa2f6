/*
 * Covers pieces that put the level at risk or change by themselves: timer bombs, characters,
 * gifts, surprises and rainbow pieces. Where a hazard must sit through player moves, it stands in
 * column 0 behind a wall of holes, and MoveElsewhere plays a sure match on the far side. The other
 * tests set up the one situation they need and act on the cells directly. Results are read from
 * the current WinningConditions, the game state and the stored coins.
 */
using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Goals;
using static Velmora.Game.Tests.Pieces.Fixtures;

namespace Velmora.Game.Tests.Pieces;

public class HazardTests
{
    /// <summary>The left column is out of the way of the moves that <see cref="MoveElsewhere"/> makes.</summary>
    const string Rows = "...../...../R....";

    /// <summary>
    /// Code '1' lays a hole, so column 1 is empty from top to bottom and no line or falling piece
    /// can link column 0 to the rest.
    /// </summary>
    const string Walled = ".1.../.1.../.1...";

    /// <summary>
    /// Read anew at each use, so it follows the board that the running test has launched.
    /// </summary>
    static WinningConditions Goals => WinningConditions.obj;

    [Fact]
    public void A_timer_bomb_counts_the_moves_down_and_loses_the_level_at_zero()
    {
        using var game = Play.Board(Rows,
            new() { Tiles = Walled, Specials = "...../...../8....", Strengths = "...../...../3...." });
        var count = game.Cell(0, 0).piece.thisPiece!.GetInChildren<Text>()!;
        foreach (var shown in (string[])["3", "2", "1"])
        {
            // Checked before the move, so the written strength of 3 is itself the first count
            // shown; three moves then bring it to 0.
            Assert.Equal((shown, false), (count.Value, TimerBombPiece.TimerStop));
            MoveElsewhere(game);
        }
        Assert.Equal(("0", false), (count.Value, Goals.CanMakeMove()));
        // Moves are barred at once, but the state changes to GameOver later, hence the wait.
        game.Until(() => game.Manager.gameState == GameState.GameOver);
    }

    [Fact]
    public void A_timer_bomb_keeps_its_count_when_it_falls_before_the_first_settle()
    {
        using var game = Play.Board("R./../..", new() { Specials = "8./../..", Strengths = "7./../2." });
        // The bomb was laid on (0, 2) and is found one cell lower. Its 7 must have come along with
        // the piece, since the layout writes no 7 for this cell.
        Assert.Equal((7, false), (game.Cell(0, 1).piece.Tracker!.Counter, TimerBombPiece.TimerStop));
    }

    [Fact]
    public void A_character_climbs_a_row_a_move_for_free_and_escapes_from_the_top()
    {
        using var game = Play.Board(Rows, new() { Tiles = Walled, Specials = "...../...../7...." });
        var (character, stock) = (game.Cell(0, 0).piece, ExtraPack.StockOf(StoreManager.FREESWITCH));
        foreach (var row in (int[])[1, 2])
        {
            MoveElsewhere(game);
            // After n moves the character is on row n and the counter says n, so the climb itself
            // is not counted. Row 2 is the top, where the level is still running; the third move
            // ends it.
            Assert.Equal((row, row, GameState.GameActive), (character.master.Y, game.Manager.moves, game.Manager.gameState));
        }
        Assert.Equal((stock, false), (ExtraPack.StockOf(StoreManager.FREESWITCH), ExtraPack.Switchfreely));
        MoveElsewhere(game);
        game.Until(() => game.Manager.gameState == GameState.GameOver);
    }

    [Fact]
    public void A_climb_that_is_refused_gives_the_player_no_free_switch()
    {
        // The '3' is a lock on (0, 1), right above the character, so the climb cannot go through.
        using var game = Play.Board(Rows, new() { Tiles = ".1.../31.../.1...", Specials = "...../...../7...." });
        MoveElsewhere(game);
        Assert.True(game.Cell(0, 0).Holds(PieceKind.Climber));
        // Both flags must be down after the refusal, or the state of the climb would still hold
        // when the player moves next.
        Assert.Equal((false, false), (ExtraPack.Switchfreely, PieceTracker.EnemyMove));
    }

    [Theory]
    [InlineData("e../.../...", true)]
    [InlineData(".../e../...", false)]
    public void A_standing_character_loses_the_level_in_the_top_row(string specials, bool lost)
    {
        using var game = Play.Board(".../.../...", new() { Specials = specials });
        // TryUntil gives false when two seconds pass without a change, which is the outcome wanted
        // for the middle row.
        Assert.Equal(lost, game.TryUntil(() => game.Manager.gameState != GameState.GameActive, 2));
    }

    [Fact]
    public void A_caught_character_counts_once_however_often_it_changed_colour()
    {
        using var game = Still("../d.", new BoardOptions { Tiles = "../i." }.With("charCheck", "1_1"));
        // Dresses the character once more before it is caught; the totals must still show one
        // caught and none left.
        game.Cell(0, 0).piece.dressMe();
        game.Cell(0, 0).destroyBox();
        Assert.Equal((1, 0, true, "0"), (Goals.charsCollected, Goals.charsOnBoard, Goals.CharGamedone, Goals.CharText!.Value));
    }

    /// <summary>
    /// The level played is 50. With 50 as the newest level and no failures the gift is there and
    /// pays 50; with level 51 unlocked, or one failure stored, no gift is laid and the coins stay
    /// as they were.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 50)]
    [InlineData(51, 0, 0)]
    [InlineData(50, 1, 0)]
    public void A_gift_pays_only_on_the_first_try_at_the_newest_level(int topLevel, int failures, int coins)
    {
        var setup = new Setup().WithSaved(StoreManager.levelsUnlockedStr, topLevel).WithSaved("LFC50", failures);
        using var game = Still("9.../..../....", new() { Setup = setup, Number = 50 });
        var before = Preferences.GetInt(StoreManager.KEY_COINS);
        Assert.Equal(coins > 0, game.Cell(0, 2).Holds(PieceKind.Gift));
        // The splash starts on the cell below the gift, so the gift is hit as a neighbour.
        game.Manager.splashFromHere(0, 1);
        Assert.Equal(before + coins, Preferences.GetInt(StoreManager.KEY_COINS));
    }

    [Fact]
    public void Surprises_leave_frost_biscuit_or_jam_but_never_over_a_counted_or_moving_tile()
    {
        using var game = Still("aaaaaaaaa/aaaaaaaaa/aa.......",
            new() { Tiles = "........./........./5h.......", Strengths = "........./........./3........" });
        foreach (var piece in game.Pieces.Where(piece => piece.pd is SurprisePiece)) piece.master.destroyBox();

        // The two upper rows give eighteen surprises, enough for the three tiles and three
        // strengths to turn up. The bottom row is left out because it had tiles beforehand.
        var left = game.Manager.Cells.Where(cell => cell.Y > 0).Select(cell => cell.panel).ToList();
        Assert.Equal([PanelKind.Frost, PanelKind.Rock, PanelKind.Shaded], left.Select(panel => panel.pnd.Id).Distinct().Order());
        Assert.Equal([1, 2, 3], left.Select(panel => panel.durability).Distinct().Order());
        // The jam already there is worn by the hit, from a written 3 to 1, and not replaced.
        Assert.Equal((PanelKind.Shaded, 1), (game.Cell(0, 0).panel.pnd.Id, game.Cell(0, 0).panel.durability));
        Assert.True(game.Cell(1, 0).panel.Is(PanelKind.Moving));
    }

    [Fact]
    public void A_rainbow_piece_changes_colour_after_a_move()
    {
        using var game = Play.Board(Rows, new() { Tiles = Walled, Specials = "...../...../c....", Colours = 6 });
        var colours = new HashSet<int>();
        // Records the colour at every step, so a change counts even if the piece ends on the
        // colour it began with.
        game.Stepped += () => colours.Add(game.Cell(0, 0).piece.slotNum);
        MoveElsewhere(game);
        Assert.True(colours.Count > 1);
    }

    /// <summary>Lays out a line of three in the top right corner, and plays it.</summary>
    static void MoveElsewhere(GameDriver game)
    {
        var plain = game.Manager.KindOf(PieceKind.Normal);
        // (x + y) % 3 gives neighbours different colours, so the refilled area holds no line of
        // its own, whatever earlier moves left there. Columns 0 and 1 are not touched.
        foreach (var cell in game.Manager.Cells.Where(cell => cell.X > 1)) cell.piece.resetMe(plain, (cell.X + cell.Y) % 3);
        // Colour 5 does not occur in the pattern of 0 to 2. Swapping (4, 1) with (4, 2) completes
        // (2, 2), (3, 2), (4, 2) and nothing else.
        foreach (var (x, y) in ((int, int)[])[(2, 2), (3, 2), (4, 1)]) game.Cell(x, y).piece.resetMe(plain, 5);
        game.Swap((4, 1), (4, 2));
        game.UntilSettled();
    }
}
