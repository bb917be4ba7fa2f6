/*
 * Draws the win rates as SVG text, with a column for each level. XOf and YOf turn a list position
 * and a share into coordinates, and Box and Label write the elements. Later elements cover earlier
 * ones, so the grid comes before the columns. The list must not be empty, since the width is taken
 * from its last entry.
 */
namespace Velmora.Tools.Levels.Reporting;

/// <summary>An SVG of how often each player wins each level, with the floor that the planner must keep above.</summary>
sealed class WinRatePlot(List<Measurement> levels)
{
    const int Left = 50, Top = 40, Height = 260, Margin = 40;
    const int BarPitch = 6, BarWidth = 5, ChallengeGap = 24, LevelsPerLabel = 10;
    const string PlannerColour = "#b9a3e3", RandomColour = "#e8710a", FloorColour = "#3c2a5e";

    int Right => XOf(levels[^1]) + BarWidth;

    public IEnumerable<string> Lines() =>
    [
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Right + Margin}" height="{Top + Height + Margin}">""",
        """<rect width="100%" height="100%" fill="#fff"/>""",
        .. Enumerable.Range(0, 5).SelectMany(quarter => GridLine(quarter / 4.0)),
        .. levels.SelectMany(Column),
        .. Key(Left, PlannerColour, "planner wins"),
        .. Key(Left + 130, RandomColour, "random player wins"),
        .. Key(Left + 300, FloorColour, "floor for the planner"),
        "</svg>",
    ];

    /// <summary>
    /// SVG's y grows downwards, so a share of 1 lies at 40, 0.5 at 170 and 0 at 300.
    /// </summary>
    static double YOf(double share) => Math.Round(Top + Height * (1 - share), 1);

    /// <summary>
    /// The place in the list counts, not the level's number: the tenth ordinary entry starts at 50
    /// + 9 * 6 = 104. Challenge levels shift by the gap, so they have to follow the ordinary ones.
    /// </summary>
    int XOf(Measurement level) => Left + levels.IndexOf(level) * BarPitch + (level.IsChallenge ? ChallengeGap : 0);

    string[] GridLine(double share) =>
        [Box(Left, YOf(share), Right - Left, 1, "#ddd"), Label(Left - 6, YOf(share) + 4, $"{share:0%}", "end")];

    /// <summary>
    /// The random player's bar is narrower and drawn second, so the planner's shows on both sides
    /// of it. The floor mark is as wide as the pitch, which joins neighbours of equal floor into
    /// one line.
    /// </summary>
    IEnumerable<string> Column(Measurement level)
    {
        var x = XOf(level);
        yield return Box(x, YOf(level.Planner.WinRate), BarWidth, Height * level.Planner.WinRate, PlannerColour);
        yield return Box(x + 1, YOf(level.Random.WinRate), BarWidth - 2, Height * level.Random.WinRate, RandomColour);
        yield return Box(x, YOf(level.Floor) - 1, BarPitch, 2, FloorColour);
        if (level.Level % LevelsPerLabel == 0)
            yield return Label(x + BarWidth / 2, Top + Height + 18, $"{level.Level}", "middle");
    }

    static string[] Key(int x, string colour, string meaning) =>
        [Box(x, 12, 12, 12, colour), Label(x + 18, 22, meaning, "start")];

    static string Box(int x, double y, int width, double height, string colour) =>
        $"""<rect x="{x}" y="{y:0.#}" width="{width}" height="{height:0.#}" fill="{colour}"/>""";

    static string Label(int x, double y, string text, string anchor) =>
        $"""<text x="{x}" y="{y:0.#}" text-anchor="{anchor}" font-family="sans-serif" font-size="12">{text}</text>""";
}
