/*
 * Renders the measurements as the lines of two Markdown tables. The first sums up stretches of
 * levels, the second has a row for each level, with goals and limit read from the packaged file.
 * The list must be in level order, as stretches are cut by position and named after their first
 * and last entries.
 */
using Velmora.Game.Boards.Levels;

namespace Velmora.Tools.Levels.Reporting;

/// <summary>The measurements as Markdown: by stretches of levels, then level by level.</summary>
static class Tables
{
    const int Stretch = 30;

    /// <summary>From this level on, the planner should win at least twice as often as the random player.</summary>
    const int FirstSkilledLevel = 41;

    public static IEnumerable<string> Of(List<Measurement> all)
    {
        var levels = all.FindAll(level => !level.IsChallenge);
        // The rows overlap: if the ordinary levels were 1 to 100, they would give 1-30, 31-60,
        // 61-90 and 91-100, then 41-100 once more. The challenge levels come last.
        IEnumerable<IReadOnlyList<Measurement>> stretches =
        [
            .. levels.Chunk(Stretch),
            levels.FindAll(level => level.Level >= FirstSkilledLevel),
            all.FindAll(level => level.IsChallenge),
        ];
        return
        [
            .. Head("Levels", "Runs by each", "Planner wins", "On its hardest level", "Random wins", "Stuck or with errors"),
            .. stretches.Where(stretch => stretch.Count > 0).Select(StretchRow),
            .. Head("Level", "Goals", "Limit", "Planner wins", "Random wins", "Moves to win", "Wins with 0/1/2/3 stars"),
            .. all.Select(LevelRow),
        ];
    }

    /// <summary>
    /// The empty first line parts the table from the text or table before it.
    /// </summary>
    static string[] Head(params string[] titles) => ["", Row(titles), Row([.. titles.Select(_ => "---")])];

    static string Row(params string[] cells) => $"| {string.Join(" | ", cells)} |";

    /// <summary>
    /// Needs at least one level, hence the filter in Of. The averages weigh levels alike, whatever
    /// their runs: 100% of 10 runs and 50% of 30 make 75.0%, not 62.5%.
    /// </summary>
    static string StretchRow(IReadOnlyList<Measurement> levels) => Row(
        $"{levels[0].Level}-{levels[^1].Level}",
        $"{levels.Sum(level => level.Planner.Runs)}",
        $"{levels.Average(level => level.Planner.WinRate):0.0%}",
        $"{levels.Min(level => level.Planner.WinRate):0%}",
        $"{levels.Average(level => level.Random.WinRate):0.0%}",
        $"{levels.Sum(level => level.Planner.Faults + level.Random.Faults)}");

    static string LevelRow(Measurement level)
    {
        var record = new LevelVO();
        var contents = LevelFile.Packaged.Read(level.Level, record);
        return Row(
            $"{level.Level}",
            string.Join(", ", GoalNames.Of(record, contents)),
            record.timebase > 0 ? $"{record.timebase} s" : $"{record.moves} moves",
            $"{level.Planner.WinRate:0%}",
            $"{level.Random.WinRate:0%}",
            $"{level.Planner.MeanMovesToWin:0}",
            level.Planner.Stars);
    }
}
