/*
 * Checks what a drag does to the board: whether the swap stands, is undone or is refused, and what
 * it costs in moves, score and booster stock. The tests start from a small board with a known
 * possible line, swap two cells by their coordinates, step the game with Until or UntilSettled,
 * and compare rows and counters. Checks made straight after Swap see the swap under way, and those
 * after UntilSettled see its outcome.
 */
using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Scenes;

namespace Velmora.Game.Tests.Boards;

public class SwapTests
{
    /// <summary>
    /// The top text row is y = 2. Swapping (2, 2) with (2, 1) brings the third R into row 1 beside
    /// those at x = 0 and 1.
    /// </summary>
    const string OneMove = "..R../RR.../.....";

    [Theory]
    [InlineData(2, 2, 2, 1)]
    [InlineData(2, 1, 2, 2)]
    public void A_swap_that_makes_a_line_stands_and_scores_whichever_piece_is_dragged(int x1, int y1, int x2, int y2)
    {
        using var game = Play.Board(OneMove);
        game.Swap((x1, y1), (x2, y2));
        game.Until(() => game.Manager.score > 0);
        // Three pieces at 20 points each make 60, and the line costs one move.
        Assert.Equal((1, 60, 3), (game.Manager.moves, game.Manager.score, game.Manager.matchCount[0]));
        Assert.True(game.Shows("+20"));

        game.UntilSettled();
        Assert.DoesNotContain('_', game.Rows);
        Assert.False(game.Manager.selecetedcandyobj.IsActive);
    }

    [Fact]
    public void A_swap_without_a_line_is_undone_and_no_move_is_taken_meanwhile()
    {
        using var game = Play.Board(OneMove);
        var before = game.Rows;
        game.Swap((4, 0), (4, 1));
        Assert.NotEqual(before, game.Rows);

        // This swap would make a line if it were accepted, so zero moves at the end proves that
        // the board refused it while the first swap was being undone.
        game.Until(() => !game.Manager.canMove);
        game.Swap((2, 2), (2, 1));
        game.UntilSettled();
        Assert.Equal((before, 0, 1), (game.Rows, game.Manager.moves, game.Host.Audio.TimesHeard(Clips.Sfx.WrongMove)));
    }

    /// <summary>
    /// The first tile sits on the dragged piece's cell and the second on the target's, so a block
    /// at either end is enough. The third case has no tiles, only the pause.
    /// </summary>
    [Theory]
    [InlineData("..3../...../.....", false)]
    [InlineData("...../..2../.....", false)]
    [InlineData(null, true)]
    public void Locks_frost_and_a_pause_refuse_the_drag(string? tiles, bool paused)
    {
        using var game = Play.Board(OneMove, new() { Tiles = tiles });
        var before = game.Rows;
        GameManager.Pause.Set(game, paused);
        game.Swap((2, 2), (2, 1));
        Assert.Equal(before, game.Rows);
    }

    [Fact]
    public void A_piece_that_cannot_be_matched_makes_no_line()
    {
        using var game = Play.Board(OneMove, new() { Specials = "..6../...../....." });
        // The R pieces are counted in matchCount[0], so slot 0 gives the treasure their colour and
        // only its kind can keep it out of the line.
        game.Cell(2, 2).piece.slotNum = 0;
        game.Swap((2, 2), (2, 1));
        game.UntilSettled();
        Assert.True(game.Cell(2, 2).Holds(PieceKind.Treasure));
        Assert.Equal(0, game.Manager.moves);
    }

    [Fact]
    public void A_swap_whose_piece_is_blown_away_frees_both_cells_and_counts_nothing()
    {
        using var game = Play.Board(OneMove);
        game.Swap((2, 2), (2, 1));
        // The piece is destroyed before the swap has been judged, so the move must be dropped
        // without leaving either cell locked.
        game.Cell(2, 1).destroyBox();
        game.UntilSettled();
        Assert.Equal(0, game.Manager.moves);
        Assert.DoesNotContain('_', game.Rows);
    }

    /// <summary>
    /// Column 4 makes no line and costs no move, while column 2 completes the row of R; the stock
    /// drops by one in both.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(2, 1)]
    public void A_free_switch_stands_spends_its_stock_and_is_a_move_only_with_a_line(int column, int moves)
    {
        using var game = Play.Board(OneMove);
        ExtraPack.ChangeStock(StoreManager.FREESWITCH, 2);
        var (stock, dragged) = (ExtraPack.StockOf(StoreManager.FREESWITCH), game.Cell(column, 2).piece);
        ExtraPack.Switchfreely = true;
        game.Swap((column, 2), (column, 1));
        game.UntilSettled();
        Assert.Equal((1, moves, stock - 1), (dragged.master.Y, game.Manager.moves, ExtraPack.StockOf(StoreManager.FREESWITCH)));
        Assert.False(ExtraPack.Switchfreely);
    }

    [Fact]
    public void A_hexagon_board_makes_lines_along_its_diagonals()
    {
        // The R pieces stand at (0, 0), (1, 1) and (2, 2). Moving the last down to (2, 1)
        // completes the diagonal, because on this grid the step from an odd column up to the next
        // one keeps y.
        using var game = Play.Board("...../..R../.R.../R....", new() { Tune = gm => gm.boardType = BoardType.Hexagon });
        Assert.Equal([(0, 1), (1, 0), (1, 1)], game.Cell(0, 0).allNeighbourBoards.Select(cell => (cell.X, cell.Y)));
        Assert.All(game.Manager.Cells, cell =>
            Assert.True(game.Manager.getBoardsFromDistance(cell, 1).ToHashSet().SetEquals(cell.allNeighbourBoards)));

        game.Swap((2, 2), (2, 1));
        game.Until(() => game.Manager.score > 0, limit: 2);
        Assert.Equal(3, game.Manager.matchCount[0]);
    }
}
