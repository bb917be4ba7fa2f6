using Velmora.Driver.Players;

namespace Velmora.Tools.Levels;

/// <summary>Plays levels over a row of seeds, on all cores.</summary>
sealed record Trials(Setup Setup, PlayerKind Player, int FirstSeed, int Runs)
{
    /// <summary>Every seed on every level, in that order.</summary>
    public IEnumerable<LevelRun> PlayAll(IReadOnlyList<int> levels) =>
        AllCores.Run([.. levels.SelectMany(level => Seeds.Select(seed => (level, seed)))], job => Play(job.level, job.seed));

    /// <summary>The seeds in order on every level, up to and with the first that is not lost.</summary>
    public IEnumerable<LevelRun> PlayUntilWon(IReadOnlyList<int> levels) =>
        AllCores.Run(levels, UntilWon).SelectMany(runs => runs);

    IEnumerable<int> Seeds => Enumerable.Range(FirstSeed, Runs);

    List<LevelRun> UntilWon(int level)
    {
        List<LevelRun> runs = [];
        foreach (var seed in Seeds)
        {
            runs.Add(Play(level, seed));
            if (runs[^1].Outcome != Outcome.Lost) break;
        }
        return runs;
    }

    LevelRun Play(int level, int seed) =>
        LevelRun.Of(level, Player == PlayerKind.Planner ? new Planner() : new RandomPlayer(seed), Setup with { Seed = seed });
}
