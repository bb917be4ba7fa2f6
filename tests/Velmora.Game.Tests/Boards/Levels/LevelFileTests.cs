/*
 * Checks how the text of a level file is turned into a level record, and which faults are refused.
 * Read builds a one-level file from the given attributes and panel codes, parses it and fills the
 * shared record, while the returned contents hold the cells. Faults in a single level surface in
 * Read with the level's number; a file that is unsound as a whole already fails in Parse.
 */
using System.Text;
using Velmora.Game.Boards.Levels;

namespace Velmora.Game.Tests.Boards.Levels;

public class LevelFileTests
{
    /// <summary>
    /// xUnit creates the class anew for each case, so a record is shared only by the reads within
    /// one test.
    /// </summary>
    readonly LevelVO record = new();

    /// <summary>
    /// A plain number is the goal, and the stars take twice its value. With an X the goal is 0 and
    /// the number serves the stars alone.
    /// </summary>
    [Theory]
    [InlineData("3000", 3000, 6000)]
    [InlineData("3000X", 0, 3000)]
    [InlineData("", 0, 0)]
    public void A_score_is_a_goal_unless_it_only_scales_the_stars(string text, int goal, int stars)
    {
        Read($"score={text}");
        Assert.Equal((goal, stars), (record.score, record.starsScoreNumber));
    }

    /// <summary>
    /// In pFall, the letter picks the slot, the digit before it the target and the number after #
    /// the percentage: 1d#50 sets slot 3 to 1. Rounding is part of the expected result: 10 percent
    /// of 30 moves gives 2, not 3, so arithmetic of another precision may change the periods.
    /// </summary>
    [Theory]
    [InlineData("30", 50, 15)]
    [InlineData("30", 10, 2)]
    [InlineData("", 10, 19)]
    public void A_fall_period_is_a_single_precision_share_of_the_moves(string moves, int percent, int period)
    {
        Read($"moves={moves} pFall=2b#50_1d#{percent}");
        Assert.Equal((2, 1, period), (record.PowerupFallTarget[1], record.PowerupFallTarget[3], record.PowerupFallPercentage[3]));
    }

    [Fact]
    public void Goals_are_read_and_none_leaks_into_the_next_level()
    {
        // Letters are slots here too, so 5b_3e fills slots 1 and 4. The empty entry in 10__15 is
        // dropped, and the zero in 3_0 is raised to one character on the board.
        Read("activeObj=2 cpt=5b_3e collecttarget=10__15 charCheck=3_0 treasures=4_2 "
            + "findCandy=3_1 meregethings=2 preMatch=0 pFall=1a#9");

        Assert.Equal([0, 5, 0, 0, 3, 0, 0, 0, 0, 0, 0, 0], record.collectPowerupTargets);
        Assert.Equal([10, 15], record.collectTargets);
        Assert.Equal((3, 3, 1, 2), (record.activeCandyNums, record.CharCount, record.MaxCharsOnBoard, record.mergeCount));
        Assert.Equal((4, 2), (record.treasuresCount, record.treasuresonStage));
        Assert.Equal((3, 1), (record.HiddenCandiesCount, record.FourCandiesCount));
        Assert.False(record.eliminatePreStartMatch);

        // The used record is read again and must equal one that was never used, so a goal that the
        // reader forgets to reset shows up here. The attribute is empty in one file and absent in
        // the other, and both must read alike.
        var fresh = new LevelVO();
        LevelFile.Parse(LevelXml.File()).Read(1, fresh);
        Read("meregethings=");
        Assert.Equivalent(fresh, record, strict: true);
    }

    [Fact]
    public void The_board_gives_cells_from_the_top_and_counts_its_goal_panels()
    {
        // Counts follow the codes: two 8s give two bears, and three gs give three chocolates.
        // Codes a and f become 10 and 15 and count as the first and sixth colour blocker.
        var level = Read(panels: "92345/88afg/gg1hj");

        Assert.Equal([0, 2, 3, 4, 5, 8, 8, 10, 15, 16, 16, 16, 1, 17, 19], level.Cells[0]);
        Assert.True(level.IsAnimalRescue && record.isGlassToBreak);
        Assert.Equal((5, 3), (record.bwidth, record.bheight));
        Assert.Equal((1, 1, 1), (record.FrozenCount, record.lockCount, record.rockCount));
        Assert.Equal((2, 3), (record.BearCount, record.ChocolateCount));
        Assert.Equal([1, 0, 0, 0, 0, 1], record.ColorBlockerCount);
    }

    [Theory]
    [InlineData("bid=elsewhere", "000", "elsewhere")]
    [InlineData("moves", "000", "moves")]
    [InlineData("moves=many", "000", "many")]
    [InlineData("activeObj=7", "000", "activeObj")]
    [InlineData("cpt=5l", "000", "5l")]
    [InlineData("cpt=5m", "000", "5m")]
    [InlineData("pFall=2p#10", "000", "2p")]
    [InlineData("treasures=123", "000", "treasures")]
    [InlineData("showhelp=1", "000", "pieceColor")]
    [InlineData("", "000/00", "Digits Error in b")]
    [InlineData("", "0Z0", "0Z0")]
    [InlineData("ingamebg=6", "000", "ingamebg")]
    [InlineData("", "10 x 10", "larger than 9 x 9")]
    [InlineData("", "9 x 10", "larger than 9 x 9")]
    [InlineData("", "10 x 9", "larger than 9 x 9")]
    [InlineData("", "300 x 300", "larger than 9 x 9")]
    public void A_faulty_level_is_refused_with_its_number_and_fault(string attributes, string panels, string fault)
    {
        // A size such as "10 x 9" is shorthand for ten rows of nine zeros. Either side alone can
        // break the limit, and other panel texts pass through unchanged.
        if (panels.Split(" x ") is [var rows, var columns])
            panels = string.Join('/', Enumerable.Repeat(new string('0', int.Parse(columns)), int.Parse(rows)));

        var refusal = Assert.Throws<LevelFileException>(() => Read(attributes, panels));
        Assert.StartsWith("Level 1: ", refusal.Message);
        Assert.Contains(fault, refusal.Message);
    }

    /// <summary>
    /// These fail before a level is asked for: cut-off text, a wrong root, no levels, a count far
    /// beyond the levels present, and a document type declaration.
    /// </summary>
    [Theory]
    [InlineData("<choco><lv1")]
    [InlineData("<html><lv1 /></html>")]
    [InlineData("<choco />")]
    [InlineData("<choco><totallevels count=\"2147483647\" /><lv1 /></choco>")]
    [InlineData("<!DOCTYPE choco []><choco><lv1 /></choco>")]
    public void What_is_no_level_file_is_refused_whole(string text) =>
        Assert.Throws<LevelFileException>(() => LevelFile.Parse(Encoding.UTF8.GetBytes(text)));

    LevelContents Read(string attributes = "", string panels = "000/000") =>
        LevelFile.Parse(LevelXml.File(attributes, panels)).Read(1, record);
}
