using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;

namespace Velmora.Tools.Bench;

/// <summary>A game kept in play on the packaged 9 x 9 levels, by a player whose own work stays out of the timings.</summary>
sealed class BenchGame(bool isDrawn) : IDisposable
{
    const int Side = 9;

    /// <summary>A brisk player: the board rests for a quarter of a second on average.</summary>
    const int StepsBetweenGlances = Time.StepsPerSecond / 2;

    readonly Random random = new(1);

    /// <summary>Twenty levels from all over the map, with their different tiles, goals and backdrops.</summary>
    public static ImmutableArray<int> Levels { get; } = ChooseLevels(count: 20);

    public GameDriver Game { get; } = Play.Map(new Setup { IsDrawn = isDrawn }.WithProgress(LevelFile.Packaged.LevelCount));

    /// <summary>False once the level is won, or a popup offers more moves.</summary>
    public bool IsInPlay => Game.Manager.gameState != GameState.GameOver && BackButton.CurrentPopup is null;

    /// <summary>Makes the next step build a level's scene.</summary>
    public void Load(int level)
    {
        Play.ChooseLevel(level);
        Stage.Load(SceneNames.InGame);
    }

    /// <summary>Loads a level and waits until it takes moves.</summary>
    public void Open(int level)
    {
        Load(level);
        Game.Step();
        Game.Until(() => Game.AwaitsMove);
    }

    /// <summary>Call it before each step. Now and then it queues the drag of a legal move for the steps to come.</summary>
    public void Nudge()
    {
        if (Game.Run.Steps % StepsBetweenGlances != 0 || !Game.AwaitsMove || Game.LegalMoves is not [_, ..] moves) return;

        var (from, to) = moves[random.Next(moves.Count)];
        Game.Run.Input.Press(Game.PointOf(from));
        Game.Run.Input.Release(Game.PointOf(to));
    }

    public void Dispose() => Game.Dispose();

    static ImmutableArray<int> ChooseLevels(int count)
    {
        var large = Enumerable.Range(1, LevelFile.Packaged.LevelCount).Where(IsLarge).ToList();
        return [.. Enumerable.Range(0, count).Select(index => large[index * large.Count / count])];
    }

    static bool IsLarge(int level)
    {
        var record = new LevelVO();
        LevelFile.Packaged.Read(level, record);
        return record is { bwidth: Side, bheight: Side };
    }
}
