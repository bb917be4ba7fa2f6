using Velmora.Game.Boards.Levels;

namespace Velmora.Tools.Levels.Reporting;

/// <summary>How the two players fared on a level.</summary>
sealed record Measurement(LevelTally Planner, LevelTally Random)
{
    public int Level => Planner.Level;

    public bool IsChallenge => Level >= LevelFile.FirstChallengeLevel;

    /// <summary>The least share of its runs that the planner must win.</summary>
    public double Floor => Level switch
    {
        <= 10 => 0.9,
        <= 40 => 0.5,
        _ => IsChallenge ? 0.15 : 0.25,
    };
}
