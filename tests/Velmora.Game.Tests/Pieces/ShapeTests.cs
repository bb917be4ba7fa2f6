/*
 * Checks what a matched shape turns into: nothing, a special piece, or a piece of the next merge
 * tier. A swap completes the shape, and the cell the dragged piece lands on is its root, where the
 * result must appear. Rows, columns and crossings are tried on still boards, and one test uses
 * real falling to move the root while the shape gathers. The last two switch on merging through a
 * level setting.
 */
using Velmora.Game.Boards;
using Velmora.Game.Goals;
using static Velmora.Game.Tests.Pieces.Fixtures;

namespace Velmora.Game.Tests.Pieces;

public class ShapeTests
{
    /// <summary>
    /// Three pieces score 20 each, four 30 each and five 50 each. With three the root is emptied
    /// too, so its kind is null; with four or five it stays filled by the special.
    /// </summary>
    [Theory]
    [InlineData("..R./RR..", null, "..../xxx.", 60)]
    [InlineData("..R./RR.R", PieceKind.ColumnClearer, "..../xx.x", 120)]
    [InlineData("..R../RR.RR", PieceKind.ColorBomb, "...../xx.xx", 250)]
    public void A_row_leaves_its_special_where_the_piece_landed(string rows, PieceKind? special, string cleared, int score)
    {
        using var game = Still(rows);
        game.SwapAndWait((2, 1), (2, 0));
        Assert.Equal((special, cleared, score), (game.Cell(2, 0).pd?.Id, game.Cleared, (int)game.Manager.score));
    }

    /// <summary>
    /// The drop on (2, 2) joins the arms. Four in a column give a row clearer, and two arms of
    /// three a bomb, but a column of five wins over the crossing and gives a colour bomb.
    /// </summary>
    [Theory]
    [InlineData("..B../..B../.B.../..B../.....", PieceKind.RowClearer)]
    [InlineData("..B../..B../.B.BB/...../.....", PieceKind.Bomb)]
    [InlineData("...../..B../.B.BB/..B../.....", PieceKind.Bomb)]
    [InlineData("..B../..B../.B.BB/..B../..B..", PieceKind.ColorBomb)]
    public void Columns_and_crossings_go_to_the_strongest_kind_that_fits(string rows, PieceKind special)
    {
        using var game = Still(rows);
        game.SwapAndWait((1, 2), (2, 2));
        var made = game.Cell(2, 2).piece;
        Assert.Equal((special, special == PieceKind.ColorBomb ? 0 : 2), (made.pd!.Id, made.slotNum));
        // One B or '*' remains, so the rest of the shape has been used up.
        Assert.Single(game.Rows, letter => letter is 'B' or '*');
    }

    [Fact]
    public void Six_in_a_line_make_a_colour_bomb_at_once()
    {
        using var game = Still("..R.../RR.RR.");
        // Added after the board is laid because (3, 0) to (5, 0) would already be a line of three.
        // The swap follows at once, before that line can be matched alone.
        game.Cell(5, 0).piece.resetMe(game.Manager.KindOf(PieceKind.Normal), 0);
        game.Swap((2, 1), (2, 0));
        // Stops at the first score, so the bomb is caught while it is still marked as just
        // created.
        game.Until(() => game.Manager.score > 0);
        Assert.True(game.Cell(2, 0) is { pd: SpecialFive, justCreated: true });
    }

    [Fact]
    public void A_character_at_the_root_is_collected_and_leaves_no_special()
    {
        using var game = Still("..R./RR.R", new() { Specials = "..7./...." });
        game.SwapAndWait((2, 1), (2, 0));
        Assert.Equal(("..../xxxx", 1), (game.Cleared, WinningConditions.obj.charsCollected));
    }

    [Fact]
    public void A_root_that_falls_while_its_shape_gathers_still_becomes_the_special()
    {
        using var game = Play.Board("..../..R./RR.R/....",
            new() { Specials = "..6./..../..../....", Tune = gm => gm.delayedGravity = false });
        game.Swap((2, 2), (2, 1));
        game.Until(() => game.Manager.score > 0);
        // Held by reference, since the piece is about to leave this cell. Removing the one below
        // and dropping the column takes it to y = 0 before the special is made.
        var root = game.Cell(2, 1).piece;
        game.Cell(2, 0).piece.removePiece();
        game.Manager.dropPieces(2, 0);
        game.Wait(0.27f);
        Assert.Equal((PieceKind.ColumnClearer, 0), (root.pd!.Id, root.master.Y));
    }

    [Theory]
    [InlineData("..G./GG..")]
    [InlineData("..G./GG.G")]
    [InlineData("..G../GG.GG")]
    public void On_a_merge_level_any_shape_of_the_first_tier_leaves_the_second(string rows)
    {
        using var game = Still(rows, new BoardOptions().With("meregethings", 2));
        game.SwapAndWait((2, 1), (2, 0));
        Assert.True(game.Cell(2, 0).piece.HasTag(PieceTags.SecondMergeTier));
        Assert.IsType<NormalPiece>(game.Cell(2, 0).pd);
    }

    [Fact]
    public void A_piece_raised_into_a_line_of_the_second_tier_merges_on_and_is_counted()
    {
        using var game = Still("..../..../GG.G/..../....", new BoardOptions().With("meregethings", 2));
        // Puts two pieces of slot 10 under the root. The line of G raises (2, 2) into that tier,
        // which completes a column of three, so five cells are empty at the end and one merge is
        // counted.
        foreach (var y in (int[])[0, 1]) game.Cell(2, y).piece.resetMe(game.Manager.KindOf(PieceKind.Normal), 10);
        // Waits longer than MatchTime because a second match follows the first.
        game.SwapAndWait((3, 2), (2, 2), 2);
        Assert.Equal(("..../..../xxx./..x./..x.", 1), (game.Cleared, WinningConditions.obj.MergesCollected));
    }
}
