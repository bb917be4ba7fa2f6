/*
 * Follows the board when the player does nothing or has no move: the hint after idle time, the
 * shuffle of a board without a move, and the memory that a settled board uses. The tests watch
 * state that changes from step to step, such as a piece's scale, the sounds heard and
 * Board.IsShuffling, and so depend on exact times. WinningConditions.isGameOver holds a shuffle
 * back, and notifyBoardHasChanged starts a new search.
 */
using Velmora.Game.Boards;
using Velmora.Game.Goals;
using Velmora.Game.Scenes;
using static Velmora.Game.Boards.GameManager;

namespace Velmora.Game.Tests.Boards;

public class HintAndShuffleTests
{
    /// <summary>
    /// Each row is the one above it moved on by two colours, so no swap lines up three alike.
    /// </summary>
    const string NoMove = "RYBGOP/BGOPRY/OPRYBG/RYBGOP/BGOPRY/OPRYBG";

    [Fact]
    public void After_five_idle_seconds_the_movable_piece_pulses_until_the_board_changes()
    {
        // The red piece at (2, 1) stands above the gap in RRGO, so moving it down makes a line of
        // three.
        using var game = Play.Board("GOPG/YBRY/RRGO");
        var movable = game.Cell(2, 1).piece.thisPiece!;
        var rest = movable.LocalScale.X;
        game.Wait(4.5f);
        Assert.Equal((0, rest), (game.Host.Audio.TimesHeard(Clips.Sfx.Hint), movable.LocalScale.X));

        game.Until(() => movable.LocalScale.X > rest * 1.15f, limit: 1.5f);
        Assert.Equal(1, game.Host.Audio.TimesHeard(Clips.Sfx.Hint));

        game.Manager.notifyBoardHasChanged();
        // One second is too short for the next hint to fall due, so the scale must be back at
        // rest.
        game.Wait(1);
        Assert.Equal(rest, movable.LocalScale.X);
    }

    [Fact]
    public void A_settle_that_changes_the_board_is_followed_by_one_hint_only()
    {
        // The chocolate in the corner grows after the swap and so changes the board during the
        // settle. A hint timer left over from before that change would be heard as a second hint.
        using var game = Play.Board("RR.R.../......./BB.B.../.......", new() { Tiles = "......./......./......./......g" });
        game.Swap((3, 3), (2, 3));
        game.UntilSettled();
        game.Wait(7);
        Assert.Equal(1, game.Host.Audio.TimesHeard(Clips.Sfx.Hint));
    }

    [Fact]
    public void A_board_without_a_move_recolours_its_plain_pieces_and_takes_no_drag_meanwhile()
    {
        BoardOptions options = new() { Shuffles = true, Specials = "....../....../..1.../....../....../......" };
        using var game = Play.BoardOpening(NoMove, options);
        var special = game.Cell(2, 3).piece;
        game.Until(() => Board.IsShuffling);
        // A swap tried during the shuffle must leave the rows untouched.
        game.Swap((0, 0), (1, 0));
        Assert.Equal(NoMove, game.Rows);

        game.Until(() => !Board.IsShuffling);
        Assert.NotEqual(NoMove, game.Rows);
        // Of the 36 pieces only the row clearer is spared, which leaves 35, and it keeps its
        // colour 0, red.
        Assert.Equal((35, PieceKind.RowClearer, 0), (game.Manager.noOfShufflePieces, special.pd!.Id, special.slotNum));

        game.UntilSettled();
        game.Wait(1);
        Assert.NotEmpty(game.LegalMoves);
        Assert.All(game.Pieces, piece =>
            Assert.Equal(0, Vector3.Distance(piece.master.position, piece.thisPiece!.Position), 0.01f));
    }

    [Fact]
    public void A_shuffle_of_twenty_pieces_recolours_them_in_the_banner_and_lets_go_on_time()
    {
        using var game = Play.BoardOpening("RYBGO/BGOPR/OPRYB/RYBGO", new() { Shuffles = true });
        game.Until(() => Board.IsShuffling);
        var settled = game.Run.Steps;
        List<float> recoloured = [];
        while (Board.IsShuffling)
        {
            game.Step();
            // A cell turns active when its piece is recoloured, so the list gains that moment once
            // for each piece. With 20 pieces at 0.02 seconds each, the last is due at 2.3 + 0.4 =
            // 2.7 seconds; the extra step in the ranges allows for rounding up to a whole step.
            var seconds = (game.Run.Steps - settled) * Time.Delta;
            while (recoloured.Count < game.Manager.Cells.Count(cell => cell.isActive)) recoloured.Add(seconds);
        }

        // Two seconds of calm, the banner's lead, a fiftieth of a second a piece, and the board's rest after the last.
        Assert.Equal(20, recoloured.Count);
        Assert.InRange(recoloured[0], 2.3f + ShuffleInterval, 2.3f + ShuffleInterval + Time.Delta);
        Assert.InRange(recoloured[^1], 2.7f, 2.7f + Time.Delta);
        Assert.InRange((game.Run.Steps - settled) * Time.Delta, 5.8f, 5.8f + Time.Delta);
    }

    [Fact]
    public void A_level_that_is_ending_is_not_shuffled_and_can_still_be_searched()
    {
        // A slow search leaves a moment between the first scan and the shuffle.
        using var game = Play.BoardOpening(NoMove, new() { Shuffles = true, Tune = gm => gm.gameUpdateSpeed = 0.5f });
        game.Until(() => game.Manager.Cells.All(cell => !cell.isActive));
        WinningConditions.obj.isGameOver = true;
        game.UntilSettled();
        Assert.Equal(NoMove, game.Rows);

        // With the flag lowered, a shuffle within one second shows that the ending had not blocked
        // later searches.
        WinningConditions.obj.isGameOver = false;
        game.Manager.notifyBoardHasChanged();
        game.Until(() => Board.IsShuffling, limit: 1);
    }

    [Fact]
    public void A_settled_board_allocates_next_to_nothing()
    {
        const int seconds = 20;
        using var game = Play.Board("..R../RR.../.....", new() { Tiles = "...44/...../1....", Strengths = "...../....2/....." });
        game.Wait(10);
        var steps = new long[Time.StepsIn(seconds)];
        for (var step = 0; step < steps.Length; step++)
        {
            // The counter covers this thread alone, so tests on other threads do not add to it.
            // The bound is an average of 500 bytes a second: 24 bytes in each step would come to
            // about 1,400 and fail.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            steps[step] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // On a busy machine the thread's count now and then jumps by some kilobytes in one step that allocates nothing
        // itself, so the few largest steps are left out: a step that allocates does so sixty times a second.
        Assert.InRange(steps.Order().SkipLast(3).Sum() / seconds, 0, 500);
    }
}
