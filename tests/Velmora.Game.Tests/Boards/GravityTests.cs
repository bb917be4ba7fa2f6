/*
 * Checks where the piece that refills an emptied cell comes from, under each gravity, round
 * obstacles, through holes and portals, and in the mode where pieces appear in place. Most tests
 * destroy a cell, run the game until it is filled or the board has settled, and look at the
 * result. Refill does this for one cell and reports the former place of the piece that arrived.
 */
using Velmora.Game.Boards;

namespace Velmora.Game.Tests.Boards;

public class GravityTests
{
    const string Five = "...../...../...../...../.....";

    /// <summary>
    /// Upstream is one cell against the pull: with gravity DOWN, cell (2, 2) is filled from (2, 3),
    /// as y grows upwards.
    /// </summary>
    [Theory]
    [InlineData(Gravity.DOWN, 2, 3)]
    [InlineData(Gravity.UP, 2, 1)]
    [InlineData(Gravity.LEFT, 3, 2)]
    [InlineData(Gravity.RIGHT, 1, 2)]
    public void An_emptied_cell_takes_the_piece_upstream_of_it(Gravity gravity, int x, int y)
    {
        using var game = Play.Board(Five, new() { Tune = gm => gm.currentGravity = gravity });
        Assert.Equal((x, y), Refill(game, 2, 2));
        game.UntilSettled();
        Assert.DoesNotContain('_', game.Rows);
    }

    [Theory]
    [InlineData(Gravity.DOWN)]
    [InlineData(Gravity.UP)]
    [InlineData(Gravity.LEFT)]
    [InlineData(Gravity.RIGHT)]
    public void A_cleared_hexagon_board_fills_again(Gravity gravity)
    {
        BoardOptions options = new() { Tune = gm => (gm.boardType, gm.currentGravity) = (BoardType.Hexagon, gravity) };
        using var game = Play.Board(Five, options);
        // The whole board is emptied without a step in between, so nothing can fall until the last
        // cell is gone.
        foreach (var cell in game.Manager.Cells) cell.destroyBox();
        game.UntilSettled();
        Assert.DoesNotContain('_', game.Rows);
    }

    /// <summary>
    /// The obstacle lies at (2, 3), straight above the emptied cell. The piece then comes from the
    /// upper left, (1, 3); if that is blocked too, from (3, 3). A hole is passed through, so there
    /// the piece at (2, 4) drops in.
    /// </summary>
    [Theory]
    [InlineData("...../..4../...../...../.....", 1, 3)]
    [InlineData("...../.44../...../...../.....", 3, 3)]
    [InlineData("...../..1../...../...../.....", 2, 4)]
    public void Pieces_slide_round_an_obstacle_from_the_left_first_and_fall_through_a_hole(string tiles, int x, int y)
    {
        using var game = Play.Board(Five, new() { Tiles = tiles });
        Assert.Equal((x, y), Refill(game, 2, 2));
    }

    [Fact]
    public void A_cell_that_nothing_can_reach_stays_empty_and_the_board_still_settles()
    {
        // All three cells above the middle row are blocked, so neither a straight fall nor a slide
        // can reach (1, 1).
        using var game = Play.Board(".../.../...", new() { Tiles = "444/.../...", Strengths = "999/.../..." });
        game.Cell(1, 1).destroyBox();
        game.UntilSettled();
        Assert.False(game.Cell(1, 1).isFilled);
    }

    [Fact]
    public void A_portal_that_feeds_its_own_entrance_comes_to_rest()
    {
        using var game = Play.Board("././././.", new() { Tiles = "7/./././6" });
        game.Cell(0, 2).destroyBox();
        // The limit turns pieces that circle through the portal without end into a failure.
        game.UntilSettled(limit: 15);
        Assert.Equal(2, game.Pieces.Count);
    }

    [Fact]
    public void In_the_appear_mode_nothing_falls_and_a_new_piece_is_scanned()
    {
        using var game = Play.Board("...../RR.../.....", new() { Tune = gm => gm.newPieceMode = NewPieceMethod.Appear });
        var (gap, above) = (game.Cell(2, 1), game.Cell(2, 2).piece);
        gap.destroyBox();
        game.Until(() => gap.isFilled);

        // The scans during its growth passed it over.
        game.Wait(0.5f);
        // Colour 0 is red, so the new piece completes a line of three with the two reds to its
        // left. The line is counted only if the piece is scanned once it has grown.
        gap.piece.slotNum = 0;
        game.UntilSettled();
        Assert.True(game.Manager.matchCount[0] >= 3);
        Assert.Equal(2, above.master.Y);
    }

    /// <summary>Empties a cell, and says where the piece that fills it stood before.</summary>
    static (int X, int Y) Refill(GameDriver game, int x, int y)
    {
        // The places are noted before the cell is emptied, since a piece's master changes as it
        // falls. A piece created afterwards is not in the dictionary, and looking it up would
        // throw.
        var places = game.Pieces.ToDictionary(piece => piece, piece => (piece.master.X, piece.master.Y));
        game.Cell(x, y).destroyBox();
        game.Until(() => game.Cell(x, y).isFilled);
        return places[game.Cell(x, y).piece];
    }
}
