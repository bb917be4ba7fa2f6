/*
 * Checks which cells the special pieces clear, alone, in chains and when two are merged. Most
 * boards come from Still, so nothing refills and the final map shows the full reach of a power.
 * Powers are set off in three ways: by a matching swap, by destroying a cell directly, or by
 * dragging one special onto another. A colour clear runs over time and holds
 * SpecialFive.BoardShouldNotStable up meanwhile, so those tests check the flag as well as the map.
 */
using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Scenes;
using static Velmora.Game.Tests.Pieces.Fixtures;

namespace Velmora.Game.Tests.Pieces;

public class PowerTests
{
    [Theory]
    [InlineData('1', "...../...../xxxxx/..x../..x..")]
    [InlineData('2', "..x../..x../..x../..x../..x..")]
    [InlineData('3', "...../.xxx./.xxx./.xxx./..x..")]
    public void Line_pieces_and_bombs_fire_in_a_line_of_three(char kind, string cleared)
    {
        using var game = Still("...../...../.R.../..R../..R..", new() { Specials = $"...../...../.{kind}.../...../....." });
        // Brings the special from (1, 2) onto the two R pieces of column 2. The power fires from
        // where it landed, and the rest of the line goes too: the bomb empties 3 by 3 around (2,
        // 2), and (2, 0) falls to the match.
        game.SwapAndWait((1, 2), (2, 2));
        Assert.Equal(cleared, game.Cleared);
    }

    /// <summary>
    /// The cell at (2, 2) is the one destroyed. In the first case its row clearer empties the row
    /// except x = 0, where the colour bomb stands; in the fourth, the column clearer reaches a row
    /// clearer at the top, which empties that row as well.
    /// </summary>
    [Theory]
    [InlineData("...../...../4.1../...../.....", "...../...../.xxxx/...../.....")]
    [InlineData("...../.4.../..3../...../.....", "...../..xx./.xxx./.xxx./.....")]
    [InlineData("...../...../..1.3/...../.....", "...../...xx/xxxxx/...xx/.....")]
    [InlineData("..1../...../..2../...../.....", "xxxxx/..x../..x../..x../..x..")]
    [InlineData("...../...../..1.6/...../.....", "...../...../xxxx./...../.....")]
    [InlineData("...../.4.../..5../...../.....", "xxxxx/x.xxx/xxxxx/xxxxx/xxxxx")]
    public void A_power_sets_off_what_it_meets_but_spares_colour_bombs_and_treasures(string rows, string cleared)
    {
        using var game = Still(rows);
        game.Cell(2, 2).destroyBox();
        game.Wait(0.4f);
        Assert.Equal(cleared, game.Cleared);
    }

    [Theory]
    [InlineData("1.2/.../...", 0, 2, 3)]
    [InlineData("2../.../1..", 0, 2, 3)]
    [InlineData("1../.../2..", 0, 0, 2)]
    public void A_forced_line_piece_fires_twice_but_one_above_a_column_clearer_only_once(string rows, int x, int y, int shots)
    {
        using var game = Still(rows);
        game.Cell(x, y).destroyBox();
        game.Wait(0.2f);
        // The sound is heard once a shot, so it serves as the counter. In the first two cases 3 is
        // two shots of the forced piece and one of the piece it reaches.
        Assert.Equal(shots, game.Host.Audio.TimesHeard(Clips.Sfx.HorizontalVerticalPower));
    }

    [Fact]
    public void On_hexagons_a_row_clearer_takes_both_diagonals()
    {
        using var game = Still("...../...../..1../...../.....", new() { Tune = gm => gm.boardType = BoardType.Hexagon });
        game.Cell(2, 2).destroyBox();
        game.Wait(0.2f);
        // To the left, one diagonal runs through (1, 3) to (0, 3) and the other through (1, 2) to
        // (0, 1), with the same on the right. Each changes row in every second column only.
        Assert.Equal("...../xx.xx/.xxx./x...x/.....", game.Cleared);
    }

    [Theory]
    [InlineData("11", 4, "...x.../...x.../...x.../xxxxxxx/...x.../...x.../...x...")]
    [InlineData("12", 4, "...x.../...x.../...x.../xxxxxxx/...x.../...x.../...x...")]
    [InlineData("22", 4, "...x.../...x.../...x.../xxxxxxx/...x.../...x.../...x...")]
    [InlineData("13", 5, "..xxx../..xxx../xxxxxxx/xxxxxxx/xxxxxxx/..xxx../..xxx..")]
    [InlineData("32", 5, "..xxx../..xxx../xxxxxxx/xxxxxxx/xxxxxxx/..xxx../..xxx..")]
    [InlineData("33", 6, "......./xxxxxx./xxxxxx./xxxxxx./xxxxxx./xxxxxx./.......")]
    [InlineData("44", 10, "xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx")]
    [InlineData("5.", null, "xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx")]
    [InlineData("54", null, "xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx/xxxxxxx")]
    public void Two_specials_merge_on_the_cell_that_was_dragged_onto(string pair, int? counter, string cleared)
    {
        using var game = Still($"......./......./......./..{pair}.../......./......./.......");
        // The left piece is dragged onto the right one, so lines and crosses centre on column 3,
        // not 2.
        game.SwapAndWait((2, 3), (3, 3), 6);
        Assert.Equal((cleared, 1), (game.Cleared, game.Manager.moves));
        // Compares the counters from index 4 to 11. The one named by the case must be 1 and the
        // others 0; with null no index matches, so all must be 0.
        Assert.Equal(Enumerable.Range(4, 8).Select(index => index == counter ? 1 : 0), game.Manager.matchPowerupCount[4..]);
    }

    [Theory]
    [InlineData("1", 7, "xxxxx/...../xxxxx/...../xxxxx")]
    [InlineData("2", 8, "x.x.x/x.x.x/x.xxx/x.x.x/x.x.x")]
    [InlineData("3", 9, "xx.../xxxx./.xxx./.xxxx/...xx")]
    [InlineData(".", null, "x..../...../..xx./...../....x")]
    public void A_colour_bomb_spreads_its_partners_power_over_the_partners_colour(string partner, int? counter, string cleared)
    {
        using var game = Still("P..../...../...P./...../....P", new() { Specials = $"...../...../..4{partner}./...../....." });
        // The partner moves to (2, 2) and the bomb to (3, 2). That is why a column partner empties
        // column 2, not 3, while (3, 2) goes with the bomb itself.
        game.SwapAndWait((3, 2), (2, 2), 0.5f);
        Assert.True(SpecialFive.BoardShouldNotStable);
        // The map is final when the flag drops; reading it earlier would catch the spread half
        // done.
        game.Until(() => !SpecialFive.BoardShouldNotStable, limit: 5);
        Assert.Equal(cleared, game.Cleared);
        Assert.Equal(Enumerable.Range(4, 8).Select(index => index == counter ? 1 : 0), game.Manager.matchPowerupCount[4..]);
        Assert.Null(Stage.Find<Trail>());
    }

    [Fact]
    public void A_colour_clear_takes_a_fifth_of_a_second_a_piece_and_its_bomb_cannot_be_played_again()
    {
        using var game = Still("P..P/..../P4..");
        game.SwapAndWait((1, 0), (0, 0), 0.4f);
        // Tries to play the bomb again while its clear is running. The move count stays at 1, and
        // the clear is still busy after 2 seconds in all but over by 2.3.
        game.SwapAndWait((0, 0), (0, 1), 1.6f);
        Assert.Equal((1, true), (game.Manager.moves, SpecialFive.BoardShouldNotStable));
        game.Wait(0.3f);
        Assert.Equal(("x..x/..../xx..", false), (game.Cleared, SpecialFive.BoardShouldNotStable));
    }

    [Fact]
    public void Frozen_pieces_are_not_converted()
    {
        // The other P is under frost on (0, 2). An unfrozen one would take on the power of the row
        // clearer that the bomb is merged with.
        using var game = Still("P.../..../..P.",
            new() { Specials = "..../..../.41.", Tiles = "2.../..../....", Strengths = "3.../..../...." });
        game.SwapAndWait((1, 0), (2, 0), 4);
        Assert.IsType<NormalPiece>(game.Cell(0, 2).pd);
    }

    [Fact]
    public void The_end_of_a_colour_clear_spares_a_treasure_that_fell_into_the_bombs_place()
    {
        using var game = Play.Board(".../.../...",
            new() { Specials = ".6./.4./...", Tiles = ".../.../.3.", Strengths = ".../.../.9." });
        var treasure = game.Cell(1, 2).piece;
        game.Cell(1, 1).forceDestroyBox();
        game.Wait(8);
        Assert.True(treasure.StandsOn(game.Cell(1, 1)));
    }

    [Theory]
    [InlineData("4b", false)]
    [InlineData("56", false)]
    [InlineData("12", true)]
    [InlineData("34", true)]
    public void Some_pairs_do_not_merge_and_none_while_the_free_switch_is_selected(string pair, bool freeSwitch)
    {
        using var game = Still($"{pair}./...");
        // Cases '12' and '34' would merge otherwise; the selected free switch alone turns them
        // down.
        if (freeSwitch) Extrapack_btns.selectedPowerIs = StoreManager.FREESWITCH;
        Assert.False(GameManager.specialToPosition(game.Cell(1, 1), game.Cell(0, 1)));
    }
}
