/*
 * Checks the steps that follow once a board settles: moving blocks, chocolate, colour changers,
 * climbing characters and the arrival of new ones. Most tests make the one prepared move or
 * announce a change with notifyBoardHasChanged, wait for the board to settle, and look at cells,
 * counters and flags. The steps must finish even if a piece is missing, blocked or destroyed
 * midway, or the board would not settle within the limit.
 */
using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Goals;

namespace Velmora.Game.Tests.Boards;

/// <summary>
/// What happens when the board settles. The fixtures' one move lies in the top row, so that nothing else falls.
/// </summary>
public class RelayTests
{
    const string Rows = "RR.R../....../....../......";

    [Fact]
    public void A_moving_block_carries_its_piece_to_its_hole_after_a_move()
    {
        // The block h at (4, 0) and the hole at (5, 0) change places. The piece must be the same
        // object afterwards, and the border picture must have moved with the block.
        using var game = Play.Board(Rows, new() { Tiles = "....../....../....../....h1" });
        var rider = game.Cell(4, 0).piece;
        Move(game);
        Assert.True(game.Cell(5, 0).panel.Is(PanelKind.Moving) && game.Cell(4, 0).panel.Is(PanelKind.Hole));
        Assert.Same(rider, game.Cell(5, 0).piece);
        Assert.Equal(game.Cell(5, 0).position.X, game.Cell(5, 0).panel.BorderPanel!.Position.X, 0.01f);
    }

    /// <summary>
    /// The first board's chocolate is untouched by the move, so it spreads up to (5, 1) and makes
    /// two. In the second, another piece of chocolate lies at (0, 2), right under the cleared line;
    /// it breaks, and the one that is left must not grow.
    /// </summary>
    [Theory]
    [InlineData("....../....../....../.....g", 2)]
    [InlineData("....../g...../....../.....g", 1)]
    public void Chocolate_grows_after_a_move_that_broke_none(string tiles, int count)
    {
        using var game = Play.Board(Rows, new() { Tiles = tiles });
        Move(game);
        Assert.Equal(count, DremoLevelParserXML.currentLevelVo.ChocolateCount);
        Assert.Equal(count > 1, game.Cell(5, 1).panel.Is(PanelKind.Chocolate));
    }

    [Fact]
    public void A_colour_changer_repaints_its_piece_and_an_empty_one_is_skipped()
    {
        // Obstacles of strength 9 at (4, 1) and (5, 1) close off the corner, so the changer at (5,
        // 0) stays empty once its piece is removed. It must not keep the changer at (3, 0) from
        // working.
        BoardOptions options = new() { Tiles = "....../....../....44/...i.i", Strengths = "....../....../....99/......" };
        using var game = Play.Board(Rows, options);
        var (cell, before) = (game.Cell(3, 0), game.Cell(3, 0).piece.slotNum);
        game.Cell(5, 0).piece.removePiece();
        game.Manager.notifyBoardHasChanged();
        game.Until(() => game.Manager.checkedPossibleMove);
        Assert.NotEqual(before, cell.piece.slotNum);
        Assert.False(game.Cell(5, 0).isFilled);
    }

    /// <summary>
    /// Tile 3 at (5, 1) blocks the climb in the second case, so the climber stays in row 0. Both
    /// flags must be down either way, or the player's next swap could pass for a free or a
    /// climber's one.
    /// </summary>
    [Theory]
    [InlineData("....../....../....../......", 1)]
    [InlineData("....../....../.....3/......", 0)]
    public void A_climb_made_or_refused_leaves_the_player_no_free_switch(string tiles, int row)
    {
        using var game = Play.Board(Rows, new() { Tiles = tiles, Specials = "....../....../....../.....7" });
        var climber = game.Cell(5, 0).piece;
        Move(game);
        Assert.Equal(row, climber.master.Y);
        Assert.False(ExtraPack.Switchfreely || PieceTracker.EnemyMove);
    }

    [Fact]
    public void A_climb_into_a_line_is_over_when_it_has_been_made()
    {
        // The climb from (5, 0) to (5, 1) sets a third B beside the two at (3, 1) and (4, 1).
        // Colour 2 is B, so the count shows that the line was cleared.
        using var game = Play.Board("RR.R../....../...BB./.....B", new() { Specials = "....../....../....../.....7" });
        Move(game);
        Assert.True(game.Manager.matchCount[2] >= 3);
        Assert.False(ExtraPack.Switchfreely || PieceTracker.EnemyMove);
    }

    /// <summary>
    /// Each bottom row leaves no room: its cells are blocked by tile 4 or hold a character already,
    /// be it 7, d or e. The request must stay pending, with no piece replaced and none counted as
    /// collected.
    /// </summary>
    [Theory]
    [InlineData("../4.", "../.7")]
    [InlineData("..../444.", "..../...7")]
    [InlineData("..../.44.", "..../7..d")]
    [InlineData("..../.44.", "..../7..e")]
    public void A_wanted_climber_waits_for_a_cell_that_holds_no_other_character(string tiles, string specials)
    {
        using var game = Play.Board(tiles.Replace('4', '.'), new() { Tiles = tiles, Specials = specials });
        var before = game.Pieces.ConvertAll(piece => piece.pd);
        WinningConditions.obj.callNewCharpiece = true;
        game.Manager.notifyBoardHasChanged();
        game.UntilSettled();
        Assert.Equal((true, 0), (WinningConditions.obj.callNewCharpiece, WinningConditions.obj.charsCollected));
        Assert.Equal(before, game.Pieces.Select(piece => piece.pd));
    }

    [Fact]
    public void A_piece_that_is_destroyed_while_it_is_repainted_holds_nothing_up()
    {
        using var game = Play.Board(Rows, new() { Tiles = ".....i/....../....../......" });
        game.Manager.notifyBoardHasChanged();
        // This is the moment when the changer at (5, 3) has begun on its piece, so destroying the
        // cell now hits the repainting midway.
        game.Until(() => game.Manager.checkedPossibleMove);
        game.Cell(5, 3).destroyBox();
        game.UntilSettled(limit: 20);
        Assert.True(game.Cell(5, 3).isFilled);
    }

    [Fact]
    public void A_key_freed_by_a_direct_hit_counts()
    {
        using var game = Play.Board(".../...", new() { Tiles = ".../8.8" });
        // The hit goes straight to the cell without a match beside it. Two keys were counted at
        // the start, so one is left.
        game.Manager.destroyInTime(game.Cell(0, 0), 0, 0);
        game.UntilSettled();
        Assert.Equal(1, DremoLevelParserXML.currentLevelVo.BearCount);
    }

    [Fact]
    public void A_colour_bomb_destroyed_after_play_has_stopped_leaves_its_cell()
    {
        using var game = Play.Board(".../...", new() { Specials = ".../4.." });
        game.Manager.gameState = GameState.GameFinalizing;
        // The cell is checked without a step in between, so the bomb has to leave it within this
        // call.
        game.Cell(0, 0).destroyMarked();
        Assert.False(game.Cell(0, 0).isFilled);
    }

    /// <summary>
    /// Swaps the red at (3, 3) into the gap at (2, 3), beside the reds at (0, 3) and (1, 3), then
    /// waits for all that follows.
    /// </summary>
    static void Move(GameDriver game)
    {
        game.Swap((3, 3), (2, 3));
        game.UntilSettled();
    }
}
