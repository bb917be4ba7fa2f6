using Velmora.Driver.Players;

namespace Velmora.Tools.Levels;

/// <summary>The runs of one level, summed up.</summary>
sealed class LevelTally(IReadOnlyList<LevelRun> runs)
{
    readonly List<LevelRun> wins = [.. runs.Where(run => run.Outcome == Outcome.Won)];

    public int Level => runs[0].Level;
    public int Runs => runs.Count;
    public int Wins => wins.Count;
    public double WinRate => (double)Wins / Runs;

    /// <summary>Runs that were refused, got stuck or logged an error.</summary>
    public int Faults => runs.Count(IsFaulty);

    public double MeanMovesToWin => Wins == 0 ? 0 : wins.Average(run => run.Moves);
    public double MeanWinningScore => Wins == 0 ? 0 : wins.Average(run => run.Score);

    /// <summary>How many wins earned no star, one, two and three, as in "0/2/50/18".</summary>
    public string Stars => string.Join('/', Enumerable.Range(0, 4).Select(stars => wins.Count(run => run.Stars == stars)));

    public static List<LevelTally> ByLevel(IEnumerable<LevelRun> runs) =>
        [.. runs.GroupBy(run => run.Level).Select(level => new LevelTally([.. level]))];

    public static bool IsFaulty(LevelRun run) => run.Outcome is Outcome.Refused or Outcome.Stuck || run.Errors.Count > 0;
}
