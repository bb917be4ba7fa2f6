/*
 * Checks how a level's board is laid out before the first move: the random fill, armed boosters,
 * candies hidden under covers, panel objects and the editing operations of BoardLayout. Each test
 * opens its own game through Play, passes the pieces as text rows divided by slashes and the rest
 * as BoardOptions, and then reads the cells or static state such as StoreManager and
 * WinningConditions. The random fill needs its settings while the board is being set up, so they
 * go in through the Tune callback, while ArmAll stocks the boosters through Before.
 */
using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Economy;
using Velmora.Game.Goals;

namespace Velmora.Game.Tests.Boards;

public class SetupTests
{
    [Theory]
    [InlineData(BoardType.Square)]
    [InlineData(BoardType.Hexagon)]
    public void A_random_board_of_three_colours_starts_without_a_line(BoardType type)
    {
        // Three colours on 81 cells would nearly always form a line by chance, so a score of zero
        // shows that the fill avoids lines instead of clearing them afterwards.
        using var game = Play.Board(Filled('?', 9, 9), new() { Colours = 3, Tune = gm => gm.boardType = type });
        Assert.Equal(0, game.Manager.score);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void Armed_boosters_are_placed_and_paid_for_on_a_board_of_any_size(int side)
    {
        using var game = Play.BoardOpening(Filled('.', side, side), new() { Before = ArmAll });
        // Sorted by enum value, so the cells in which the boosters landed do not matter.
        Assert.Equal(
            [PieceKind.RowClearer, PieceKind.ColumnClearer, PieceKind.ColorBomb],
            game.Pieces.Select(piece => piece.pd!.Id).Where(id => id != PieceKind.Normal).Order());
        // ArmAll gives each slot two, and placing one leaves one.
        Assert.Equal([1, 1, 1], Enumerable.Range(0, 3).Select(StoreManager.SavedBoosters));
    }

    [Fact]
    public void A_booster_that_finds_no_plain_cell_keeps_its_stock()
    {
        // The tile '5' covers all nine cells, so no booster finds a place and the stock of two
        // must stay, although each slot is armed.
        using var game = Play.BoardOpening(Filled('.', 3, 3), new() { Tiles = Filled('5', 3, 3), Before = ArmAll });
        Assert.Equal([2, 2, 2], Enumerable.Range(0, 3).Select(StoreManager.SavedBoosters));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_colour_bomb_does_not_hold_up_the_next_level()
    {
        // Text rows run from the highest y down to 0, so the '4' is the piece at (0, 2) and its
        // partner at (1, 2) is an R.
        var options = new BoardOptions { Specials = "4..../...../....." };
        using var game = Play.Board(".R.../...R./R....", options);
        game.Swap((0, 2), (1, 2));
        // Leaving only once this flag is raised matters: it is static, so a new scene does not
        // reset it by itself.
        game.Until(() => SpecialFive.BoardShouldNotStable);

        Play.ChooseLevel(options.Number);
        Stage.Load(SceneNames.InGame);
        game.Step();
        Assert.False(GameManager.PlayerMadeAMoveCheck || DravRelay.isStabled);
        game.UntilSettled(limit: 20);
    }

    /// <summary>
    /// In the first case the block of four '4' tiles, the pair of '5' and the upright pair of '2'
    /// give candies of 4, 2 and 2 cells, and no rock is left to count. In the second the two '4'
    /// tiles do not touch, so no candy fits and both count as rocks.
    /// </summary>
    [Theory]
    [InlineData("44.../44.../...../55..2/....2", "3_1", new[] { 4, 2, 2 }, 0)]
    [InlineData("4.4../...../...../...../.....", "1", new int[0], 2)]
    public void Candies_are_hidden_under_covers_that_then_are_no_goal(string tiles, string wanted, int[] sizes, int rocks)
    {
        using var game = Play.Board(Filled('.', 5, 5), new BoardOptions { Tiles = tiles }.With("findCandy", wanted));
        var level = DremoLevelParserXML.currentLevelVo;
        Assert.Equal(sizes, WinningConditions.HiddenCandiesLevel.Select(cells => cells.Count));
        Assert.Equal((sizes.Length, rocks), (level.HiddenCandiesCount, level.rockCount));
        // One of the two-cell candies lies across and the other stands upright, so exactly one is
        // turned; without candies the count is zero.
        Assert.Equal(Math.Min(sizes.Length, 1), WinningConditions.HiddenCandies.Count(candy => candy.LocalRotation == 90));
    }

    [Fact]
    public void A_panel_object_keeps_its_one_collider_however_often_it_is_reused()
    {
        using var game = Play.Board(Filled('.', 2, 2));
        var panel = game.Cell(0, 0).panel;
        for (var i = 0; i < 3; i++) panel.createPanels();
        Assert.Single(panel.defaultPanel!.Components.OfType<Collider>());
    }

    [Fact]
    public void The_editing_operations_cycle_through_the_kinds_and_keep_to_the_random_limits()
    {
        using var game = Play.BoardOpening(Filled('.', 9, 9));
        var layout = game.Manager.Owner.Require<BoardLayout>();
        // The toggles wrap round at both ends: one step back from the first panel gives the last
        // kind, a full cycle of pieces plus one gives 1, and one step back from colour 0 gives 6.
        layout.togglePanel(0, -1);
        layout.togglePiece(0, Enum.GetValues<PieceKind>().Length + 1);
        layout.toggleColor(0, -1);
        var last = TileKinds.CodeOf(TileKinds.All[^1].Id);
        Assert.Equal((last, 1, 6), (layout.panelArray[0], layout.pieceArray[0], layout.colorArray[0]));

        // Each cell steps on from its own value: cell 0 wraps from the last kind to '0', while
        // cell 1 goes from '0' to '1'.
        layout.clickAll(1);
        Assert.Equal([TileCode.Of('0'), TileCode.Of('1')], layout.panelArray[..2]);
        // Nine steps on from '1' reach a kind whose code is a letter, so codes cannot be treated
        // as plain digits.
        layout.togglePanel(1, 9);
        Assert.Equal(TileCode.Of('b'), layout.panelArray[1]);
        layout.resetMe();
        Assert.All(layout.panelArray, code => Assert.Equal(TileCode.Of('0'), code));
        Assert.Equal(0, layout.pieceArray.Sum() + layout.colorArray.Sum());

        // Ten entries of one each cover the kinds up to FirstColorBlocker, so no kind but Basic
        // may occur twice and none beyond that may appear.
        layout.randomPanelLimit = [.. Enumerable.Repeat(new BoardLayout.PanelLimit(1), 10)];
        layout.randomize();
        var placed = layout.panelArray.Select(code => TileKinds.OfCode(code).Id).Where(kind => kind != PanelKind.Basic).ToList();
        Assert.Distinct(placed);
        Assert.InRange(placed.Max(), PanelKind.Hole, PanelKind.FirstColorBlocker);
    }

    [Fact]
    public void The_random_fill_builds_the_kinds_that_it_draws_also_where_their_code_is_a_letter()
    {
        // From the yellow sugar cube on, a kind's code and its id differ.
        var allowed = Enum.GetValues<PanelKind>().Where(kind => kind > PanelKind.FirstColorBlocker).ToList();
        // Limits are indexed by kind id, not by code. The entries left at their default allow
        // nothing, and 81 equals the number of cells, so the limit never stops an allowed kind.
        var limits = new BoardLayout.PanelLimit[TileKinds.Count];
        foreach (var kind in allowed) limits[(int)kind] = new(randomLimit: 81);
        using var game = Play.Board(Filled('.', 9, 9), new()
        {
            Tune = gm =>
            {
                var layout = gm.Owner.Require<BoardLayout>();
                (layout.randomOnStart, layout.randomPanelLimit) = (true, limits);
            },
        });

        var drawn = game.Manager.Cells.Select(cell => cell.panel.pnd.Id).Where(id => id != PanelKind.Basic).ToList();
        // Assert.All passes on an empty list, so this check keeps the next one from passing
        // without a single drawn tile.
        Assert.NotEmpty(drawn);
        Assert.All(drawn, id => Assert.Contains(id, allowed));
    }

    static string Filled(char cell, int width, int height) =>
        string.Join('/', Enumerable.Repeat(new string(cell, width), height));

    /// <summary>
    /// Two per slot lets a test tell a spent booster (1) from an untouched one (2). Armed returns a
    /// reference, so assigning to the call writes the stored value.
    /// </summary>
    static void ArmAll()
    {
        for (var slot = 0; slot < StoreManager.MAX_BOOSTERS; slot++)
        {
            StoreManager.SetBoosters(2, slot);
            StoreManager.Armed(slot) = 1;
        }
    }
}
