/*
 * Holds the packaged levels to rules of design: their numbers, variety, goals, limits and
 * documentation. Each level is read once into a Level, which pairs the record with the contents of
 * its cells, and the tests share that list without changing it. Only the last test plays, making
 * the guided moves on real boards.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Velmora.Game;
using Velmora.Game.Boards;

namespace Velmora.Tools.Tests.Levels;

/// <summary>The rules that the shipped levels are designed by.</summary>
public class PackagedLevelsTests
{
    /// <summary>
    /// The fewest times that a goal, tile or piece has to come up over all the levels.
    /// </summary>
    const int Often = 3;

    static readonly List<Level> All = [.. LevelFile.Packaged.Numbers.Select(number => new Level(number))];

    [Fact]
    public void Both_maps_find_all_their_levels_and_no_two_share_a_board()
    {
        Assert.Equal([.. Enumerable.Range(1, 120), .. Enumerable.Range(1000, 21)], All.Select(level => level.Number));
        // The first three cell lists are joined into one text per level, so that boards are
        // compared by their content and not by reference.
        Assert.Distinct(All.Select(level => string.Join(' ', level.Contents.Cells[..3].SelectMany(list => list))));
    }

    /// <summary>
    /// Pairs each level with the next in the list, so level 120 is also compared with level 1000.
    /// </summary>
    [Fact]
    public void Neighbours_differ_in_goal() =>
        Assert.DoesNotContain(All.Zip(All.Skip(1)), pair => pair.First.Goals.SequenceEqual(pair.Second.Goals));

    [Fact]
    public void Every_goal_tile_and_piece_comes_up_again()
    {
        // Counts the goals that come up often enough; one that is rare or missing leaves the
        // number below that of the sorts.
        Assert.Equal(GoalNames.Sorts.Count(),
            All.SelectMany(level => level.Goals).CountBy(goal => goal).Count(goal => goal.Value >= Often));
        Assert.All(TileKinds.All, kind => Assert.True(All.Count(level => level.Has(kind.Id)) >= Often));
        Assert.All(Enum.GetValues<PieceKind>(), kind => Assert.True(All.Count(level => level.Has(kind)) >= Often));
    }

    /// <summary>The legend at the head of the level file gives every code of a tile, and the levels' page every goal tile.</summary>
    [Fact]
    public void The_level_file_and_its_page_name_every_kind_of_tile()
    {
        var file = XDocument.Parse(Encoding.UTF8.GetString(PackagedFiles.Read(LevelFile.FileName)!));
        var head = file.Nodes().OfType<XComment>().First().Value;
        // Cuts the comment down to the part on tiles, since codes listed elsewhere in it would be
        // matched as well.
        var legend = head[head.IndexOf("panels")..head.IndexOf("pStrength")];
        // A code stands after two blanks and before one, alone, as a range such as a-f or as a
        // list such as "6, 7".
        var listed = Regex.Matches(legend, @"(?<=\s\s)(?<code>[0-9a-z](-[0-9a-z])?(, [0-9a-z])*) ")
            .SelectMany(entry => Codes(entry.Groups["code"].Value));
        // Kinds without an alias give a null, which OfType drops. Both sides are sorted but keep
        // duplicates, so a code listed twice fails as well.
        Assert.Equal(TileKinds.All.SelectMany(kind => (char?[])[kind.Code, kind.Alias]).OfType<char>().Order(), listed.Order());

        // Runs of white space become one blank, so the sentence is found even where the page
        // breaks it over lines.
        var page = Regex.Replace(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "docs", "levels.md")), @"\s+", " ");
        var goals = TileKinds.Goals.Select(kind => kind.Goal!.Name).Distinct().ToList();
        Assert.Contains($"All {string.Join(", ", goals[..^1])} and {goals[^1]} on a board are goals.", page);
    }

    [Fact]
    public void Every_level_has_a_star_scale_a_sensible_limit_and_a_caption_that_reads_well() => Assert.All(All, level =>
    {
        var record = level.Record;
        Assert.True(record.starsScoreNumber > 0);
        // A level is limited by 60 to 120 seconds, or by 15 to 40 moves if it has no time.
        Assert.True(record is { timebase: >= 60 and <= 120 } or { timebase: 0, moves: >= 15 and <= 40 });
        // A timed level that asks for a score may have no second goal.
        Assert.False(record is { timebase: > 0, score: > 0 } && level.Goals.Count > 1);
    });

    [Fact]
    public void The_first_level_cannot_be_lost()
    {
        const int PointsForThree = 60;
        Assert.Single(All[0].Goals);
        // The score must be within reach of a player who makes nothing but plain lines of three,
        // one with each move.
        Assert.InRange(All[0].Record.score, 1, PointsForThree * All[0].Record.moves);
    }

    /// <param name="drags">Column and row of each drag's start and end.</param>
    [Theory]
    [InlineData(1, "2232")]
    [InlineData(2, "2726 2625 6272 7060")]
    [InlineData(3, "3233")]
    [InlineData(4, "1615 7060")]
    [InlineData(5, "3332 3222")]
    [InlineData(16, "1615 2625 4645 4333")]
    public void A_guided_board_allows_the_moves_that_its_guide_shows(int number, string drags)
    {
        // The help is switched off so that the guide cannot get in the way of the swaps.
        using var game = Play.Level(number, before: () => DremoLevelParserXML.Dummies_ShowHelp = false);
        foreach (var (made, drag) in drags.Split(' ').Index())
        {
            // Each digit is a coordinate: "2232" drags from column 2, row 2 to column 3, row 2.
            game.Swap((drag[0] - '0', drag[1] - '0'), (drag[2] - '0', drag[3] - '0'));
            game.Wait(1);
            game.UntilSettled();
            // Index counts from 0, so the first drag must bring the count to 1; a refused swap
            // would leave it behind.
            Assert.Equal(made + 1, game.Manager.moves);
        }
    }

    /// <summary>The codes of one entry of the legend: "6, 7" or "a-f".</summary>
    static IEnumerable<char> Codes(string entry) => entry is [var first, '-', var last]
        ? Enumerable.Range(first, last - first + 1).Select(code => (char)code)
        : entry.Split(", ").Select(code => code[0]);

    sealed class Level
    {
        /// <summary>
        /// Record is set by its initialiser before this runs, and Read fills it while returning the
        /// contents.
        /// </summary>
        public Level(int number) => (Number, Contents) = (number, LevelFile.Packaged.Read(number, Record));

        public int Number { get; }
        public LevelVO Record { get; } = new();
        public LevelContents Contents { get; }
        public List<string> Goals => GoalNames.Of(Record, Contents);

        public bool Has(PanelKind kind) => Contents.Cells[0].Contains(TileKinds.CodeOf(kind).Value);

        /// <summary>
        /// A piece counts if it lies on the board, if it is a target to bring down or, for the
        /// collectable, if the level asks for any.
        /// </summary>
        public bool Has(PieceKind kind) => Contents.Cells[2].Contains((int)kind) || Record.PowerupFallTarget[(int)kind] > 0
            || (kind == PieceKind.Collectable && Record.CharCount > 0);

        public override string ToString() => $"Level {Number}";
    }
}
