using Velmora.Game.Boards;
using Velmora.Game.Goals;
using Velmora.Game.Scenes;

namespace Velmora.Game.Tests.Boards;

public class HintAndShuffleTests
{
    const string NoMove = "RYBGOP/BGOPRY/OPRYBG/RYBGOP/BGOPRY/OPRYBG";

    [Fact]
    public void After_five_idle_seconds_the_movable_piece_pulses_until_the_board_changes()
    {
        using var game = Play.Board("GOPG/YBRY/RRGO");
        var movable = game.Cell(2, 1).piece.thisPiece!;
        var rest = movable.LocalScale.X;
        game.Wait(4.5f);
        Assert.Equal((0, rest), (game.Host.Audio.TimesHeard(Clips.Sfx.Hint), movable.LocalScale.X));

        game.Until(() => movable.LocalScale.X > rest * 1.15f, limit: 1.5f);
        Assert.Equal(1, game.Host.Audio.TimesHeard(Clips.Sfx.Hint));

        game.Manager.notifyBoardHasChanged();
        game.Wait(1);
        Assert.Equal(rest, movable.LocalScale.X);
    }

    [Fact]
    public void A_settle_that_changes_the_board_is_followed_by_one_hint_only()
    {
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
        game.Swap((0, 0), (1, 0));
        Assert.Equal(NoMove, game.Rows);

        game.Until(() => !Board.IsShuffling);
        Assert.NotEqual(NoMove, game.Rows);
        Assert.Equal((35, PieceKind.RowClearer, 0), (game.Manager.noOfShufflePieces, special.pd!.Id, special.slotNum));

        game.UntilSettled();
        game.Wait(1);
        Assert.NotEmpty(game.LegalMoves);
        Assert.All(game.Pieces, piece =>
            Assert.Equal(0, Vector3.Distance(piece.master.position, piece.thisPiece!.Position), 0.01f));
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
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(seconds);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / seconds, 0, 500);
    }
}
