using Velmora.Driver.Players;

namespace Velmora.Tools.Levels;

/// <summary>The runs of one level, summed up.</summary>
sealed class LevelTally(IReadOnlyList<RunLine> runs)
{
    readonly List<RunLine> wins = [.. runs.Where(run => run.Outcome == Outcome.Won)];

    public int Level => runs[0].Level;
    public int Runs => runs.Count;
    public double WinRate => (double)wins.Count / Runs;

    /// <summary>Runs that were refused, got stuck or logged an error.</summary>
    public int Faults => runs.Count(run => run.IsFaulty);

    public double MeanMovesToWin => wins.Select(run => run.Moves).DefaultIfEmpty().Average();
    public double MeanWinningScore => wins.Select(run => run.Score).DefaultIfEmpty().Average();

    /// <summary>How many wins earned no star, one, two and three, as in "0/2/50/18".</summary>
    public string Stars => string.Join('/', Enumerable.Range(0, 4).Select(stars => wins.Count(run => run.Stars == stars)));

    public static List<LevelTally> ByLevel(IEnumerable<RunLine> runs) =>
        [.. runs.GroupBy(run => run.Level).Select(level => new LevelTally([.. level]))];
}
