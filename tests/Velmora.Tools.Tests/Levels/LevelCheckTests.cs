/*
 * Feeds small hand-written levels to the level checker and compares the faults that it reports.
 * FaultsOf turns a board text and at most one changed attribute into a level file, so each case
 * differs from a sound level in one respect.
 */
using System.Text;
using System.Xml.Linq;
using Velmora.Tools.Levels.Checking;

namespace Velmora.Tools.Tests.Levels;

public class LevelCheckTests
{
    const string Plain = "000/000/000";

    /// <summary>
    /// Rows are written from the top and counted from the bottom, columns from the left: in
    /// 000/000/006 the 6 lies at (2, 0), and in 700/000/000 the 7 lies at (0, 2).
    /// </summary>
    [Theory]
    [InlineData("000/00/000", "", "Digits Error")]
    [InlineData(Plain, "treasures=3", "should be like 3_1")]
    [InlineData("010/111/010", "", "no room for a line")]
    [InlineData("000/000/006", "", "entrance has no exit, at (2, 0)")]
    [InlineData("700/000/000", "", "exit has no entrance, at (0, 2)")]
    [InlineData("000/0h0/000", "", "moving tile has no hole")]
    [InlineData("7000/0000/6000", "", "can never refill, at (0, 1)")]
    [InlineData("00017/66610/00010/00010", "", "can never refill, at (0, 0), (0, 1), (1, 0), (1, 1), (2, 0), (2, 1)")]
    [InlineData(Plain, "score=900X", "no goal")]
    [InlineData(Plain, "moves=0", "neither moves nor time")]
    [InlineData(Plain, "collecttarget=5_5_5_5", "more colours than")]
    [InlineData("900/000/000", "", "rescue names no colour")]
    [InlineData("000/000/00f", "", "blocker's colour")]
    [InlineData(Plain, "meregethings=1", "merges need 4 colours")]
    [InlineData(Plain, "treasures=2_0", "too few treasures")]
    [InlineData("000/000/111", "charCheck=2", "no cell in the bottom row")]
    [InlineData("505/050/505", "findCandy=1", "no room to hide")]
    public void A_fault_is_named_with_its_level(string panels, string attribute, string fault) =>
        Assert.Contains(FaultsOf(panels, attribute), found => found.StartsWith("Level 1: ") && found.Contains(fault));

    [Theory]
    [InlineData("000/111/000")]
    [InlineData("000/444/000")]
    [InlineData("0007/0600/0000")]
    [InlineData("000/1h0/000")]
    public void Holes_breakable_tiles_and_paired_tiles_are_no_fault(string panels) => Assert.Empty(FaultsOf(panels, ""));

    static List<string> FaultsOf(string panels, string attribute)
    {
        var level = XElement.Parse(
            """<lv1 activeObj="3" bid="b" score="900" moves="9" timebase="" treasures="" collecttarget="" />""");
        // An empty text splits into one part and changes nothing; "moves=0" replaces a default,
        // and "charCheck=2" adds an attribute.
        if (attribute.Split('=') is [var name, var value]) level.SetAttributeValue(name, value);

        // Strengths and pieces are made as long as their row, so a row that is too short is short
        // in all three.
        var board = new XElement("b", panels.Split('/').Select(row => XElement.Parse(
            $"""<row panels="{row}" pStrength="{new('1', row.Length)}" piecpowerary="{new('0', row.Length)}" />""")));
        var content = Encoding.UTF8.GetBytes(new XElement("choco", level, board).ToString());
        // The same bytes go to the parser and into the setup, so that both work on the same level.
        return LevelCheck.FaultsOf(1, LevelFile.Parse(content), new Setup().WithLevelFile(content));
    }
}
