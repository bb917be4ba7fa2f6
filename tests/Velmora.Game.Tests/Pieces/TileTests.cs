/*
 * Checks the tiles under the pieces: how level codes map to kinds, how matches and hits wear them
 * down, and how pieces travel past holes and through portals. The table tests compare TileKinds
 * with the panelTypes of a running game. The wear tests share one layout and one swap, and differ
 * in the tile and in whether it lies beside the match or under it. The tests of holes and portals
 * use real gravity and wait until the board settles.
 */
using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals;
using Velmora.Game.Pieces.Tiles;
using static Velmora.Game.Tests.Pieces.Fixtures;

namespace Velmora.Game.Tests.Pieces;

public class TileTests
{
    /// <summary>Dragging (2, 1) down makes a blue line along the bottom row, under the tile on (0, 1).</summary>
    const string Rows = "..../..B./BB..";

    /// <summary>
    /// Looked up at each use, so it is the level of the board launched last.
    /// </summary>
    static LevelVO Level => DremoLevelParserXML.currentLevelVo;

    /// <summary>Levels are written in these codes, so each must keep its kind; a 9 within a row is an uncounted red blocker.</summary>
    [Fact]
    public void Each_code_of_the_level_file_lays_its_own_kind_of_tile()
    {
        using var game = Still("...../...../...../.....", new() { Tiles = "01234/56789/abcde/fghij" });
        Type[] kinds =
        [
            typeof(BasicPanel), typeof(EmptyPanel), typeof(FrostPanel), typeof(LockedPanel), typeof(RockPanel),
            typeof(ShadedPanel), typeof(PortalA), typeof(PortalB), typeof(dummyFrostPanel), typeof(ColorBlockerOne),
            typeof(ColorBlockerOne), typeof(ColorBlockerTwo), typeof(ColorBlockerThree), typeof(ColorBlockerFour),
            typeof(ColorBlockerFive), typeof(ColorBlockerSix), typeof(ChocolatePanel), typeof(MovingPanel),
            typeof(ColorChangerPanel), typeof(bearRescue),
        ];

        // Sorted from the top row down and left to right, the order in which the codes above are
        // written.
        var laid = game.Manager.Cells.OrderByDescending(cell => cell.Y).ThenBy(cell => cell.X).Select(cell => cell.panel.pnd);
        Assert.Equal(kinds, laid.Select(kind => kind.GetType()));
        Assert.Equal(TileKinds.Count, game.Manager.panelTypes.Length);
        // Both '9' and 'a' lay a red blocker, yet red counts 1 like the other colours, because the
        // 9 is left out.
        Assert.Equal([1, 1, 1, 1, 1, 1], Level.ColorBlockerCount);
    }

    /// <summary>
    /// Both tables are read by place: a row's id is its place, the last one has a name, and a kind that levels count has a
    /// goal's picture and can be worn away.
    /// </summary>
    [Fact]
    public void The_two_tables_of_tile_kinds_pair_up_row_by_row()
    {
        using var game = Still("..", new());
        Assert.Equal(Enumerable.Range(0, TileKinds.Count).Select(id => (PanelKind)id), TileKinds.All.Select(kind => kind.Id));
        // With ids equal to places, a last id equal to the highest enum value means that no named
        // kind lies beyond the table.
        Assert.Equal(Enum.GetValues<PanelKind>().Max(), TileKinds.All[^1].Id);
        Assert.Equal(TileKinds.Count, game.Manager.panelTypes.Length);
        // The pattern holds only for a kind that has a picture and is not a LastingTile. A kind
        // with a goal must satisfy it, and one without a goal must fail it.
        Assert.All(game.Manager.panelTypes, kind =>
            Assert.Equal(kind.Facts.Goal is not null, (kind.GoalPicture, kind) is ({ }, not LastingTile)));
    }

    /// <summary>A code read from a level file lays the first kind that writes it, so a second one would never be laid.</summary>
    [Fact]
    public void No_two_kinds_of_tile_share_a_code_of_the_level_file()
    {
        // A kind gives one entry for its code and one more if it has an alias; OfType drops the
        // null ones.
        var writers = TileKinds.All
            .SelectMany(kind => new char?[] { kind.Code, kind.Alias }.OfType<char>().Select(code => (Code: code, kind.Id)))
            .GroupBy(writer => writer.Code, writer => writer.Id);
        foreach (var code in writers)
            Assert.True(code.Count() == 1, $"the code '{code.Key}' is given to {string.Join(" and ", code)}");
    }

    /// <summary>
    /// The tile lies beside the blue line. Blocker 'c' breaks because it is the blue one. Biscuit
    /// '4' with strength 3 outlasts the hit, and its goal stays at 1.
    /// </summary>
    [Theory]
    [InlineData('2', 1, true)]
    [InlineData('4', 1, true)]
    [InlineData('4', 3, false)]
    [InlineData('8', 1, true)]
    [InlineData('g', 1, true)]
    [InlineData('c', 1, true)]
    public void A_match_wears_down_an_obstacle_which_is_counted_when_it_breaks(char tile, int strength, bool breaks)
    {
        using var game = Still(Rows, new() { Tiles = $"..../{tile}.../....", Strengths = $"..../{strength}.../...." });
        var kind = TileKinds.OfCode(TileCode.Of(tile)).Id;
        // Fetched before the match, while the tile is still there; the same text object is read
        // again afterwards.
        var text = WinningConditions.obj.GoalText(kind);
        game.SwapAndWait((2, 1), (2, 0));

        var panel = game.Cell(0, 1).panel;
        // A tile that holds reads two below its written strength after one hit, so 3 becomes 1.
        Assert.Equal((breaks, breaks ? 0 : strength - 2), (panel.Is(PanelKind.Basic), panel.durability));
        Assert.Equal(breaks ? "0" : "1", text!.Value);
        Assert.Equal(breaks ? 0 : 1, Level.TilesToClear.Sum());
    }

    /// <summary>
    /// 'b' is a blocker of another colour than the blue match; the rest are a lock, jam and glass,
    /// which take no wear from a neighbour.
    /// </summary>
    [Theory]
    [InlineData('b')]
    [InlineData('3')]
    [InlineData('5')]
    [InlineData('j')]
    public void Other_colours_blockers_locks_and_glass_ignore_a_match_beside_them(char tile)
    {
        using var game = Still(Rows, new() { Tiles = $"..../{tile}.../...." });
        game.SwapAndWait((2, 1), (2, 0));
        Assert.False(game.Cell(0, 1).panel.Is(PanelKind.Basic));
    }

    /// <summary>
    /// Here the tile is under (0, 0), part of the line itself. The lock takes the hit in place of
    /// its piece, so that cell stays filled, while jam and glass let theirs go.
    /// </summary>
    [Theory]
    [InlineData('3', ".xx.")]
    [InlineData('5', "xxx.")]
    [InlineData('j', "xxx.")]
    public void A_match_on_a_lock_or_glass_takes_one_point_and_only_the_lock_keeps_its_piece(char tile, string bottomRow)
    {
        using var game = Still(Rows, new() { Tiles = $"..../..../{tile}...", Strengths = "..../..../3..." });
        game.SwapAndWait((2, 1), (2, 0));
        Assert.Equal((1, bottomRow), (game.Cell(0, 0).panel.durability, game.Cleared[^4..]));
    }

    [Fact]
    public void A_direct_hit_frees_the_key_and_counts_it()
    {
        using var game = Still("2../.../...", new() { Tiles = ".../.../8.." });
        // The column clearer on (0, 2) fires down the column and strikes the tile on (0, 0).
        game.Cell(0, 2).destroyBox();
        game.Step();
        Assert.Equal(0, Level.BearCount);
        Assert.Single(Stage.FindAll(obj => obj.Template == CustomAnimations.Instance.FindKeyAnim));
    }

    [Fact]
    public void Pieces_fall_through_a_hole_but_never_stay_in_it()
    {
        using var game = Play.Board("R/./B", new() { Tiles = "./1/." });
        var upper = game.Cell(0, 2).piece;
        game.Cell(0, 0).destroyBox();
        game.UntilSettled();
        // The piece drops from y = 2 past the hole to 0. The top cell has been refilled, and the
        // hole still reads as empty.
        Assert.Equal((0, "./x/."), (upper.master.Y, game.Cleared));
    }

    /// <summary>
    /// Code '6' is an entrance and '7' an exit, paired by the number in the strengths. In the
    /// second case the piece from column 1 enters portal 2 and must come out in column 4, passing
    /// over the two exits numbered 1.
    /// </summary>
    [Theory]
    [InlineData(".1/61/17/1.", "../../../..", 0, 1)]
    [InlineData("..111/66111/11777/11...", "...../12.../..112/.....", 1, 4)]
    public void A_portal_sends_a_piece_to_the_exit_of_its_number(string tiles, string strengths, int fromColumn, int toColumn)
    {
        // Builds rows of the same shape as the tiles, with a plain piece code for each cell.
        using var game = Play.Board(string.Concat(tiles.Select(code => code == '/' ? '/' : '.')),
            new() { Tiles = tiles, Strengths = strengths });
        var traveller = game.Cell(fromColumn, 3).piece;
        // Makes room below the exit, so that the piece above the entrance has somewhere to go.
        game.Cell(toColumn, 0).destroyBox();
        game.UntilSettled();
        Assert.True(traveller.StandsOn(game.Cell(toColumn, 0)));
        // The drawn object must have followed through the portal, not just the board's record of
        // the piece.
        Assert.Equal(traveller.master.position.XY(), traveller.thisPiece!.Position.XY());
    }

    [Fact]
    public void A_portal_whose_exit_lies_above_its_entrance_lets_the_board_settle()
    {
        using var game = Play.Board("../../../..", new() { Tiles = "7./../../6." });
        game.Cell(0, 1).destroyBox();
        game.UntilSettled();
        // Eight cells less two portals hold six pieces. One was destroyed and none came in, so
        // five remain.
        Assert.Equal(5, game.Pieces.Count);
    }
}
