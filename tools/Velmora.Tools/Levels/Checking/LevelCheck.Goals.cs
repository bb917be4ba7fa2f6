using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals;

namespace Velmora.Tools.Levels.Checking;

// Goals that the board cannot meet.
sealed partial class LevelCheck
{
    /// <summary>A merge level's apples take the place of the fourth colour.</summary>
    const int ColoursForMerging = 4;

    /// <summary>A column whose lowest tile is stronger than this lets no treasure out.</summary>
    const int StrongestExit = 7;

    bool HasTreasureExit => gm.Cells.Where(cell => !cell.panel.Is(PanelKind.Hole)).GroupBy(cell => cell.X)
        .Any(column => column.First().panel.durability <= StrongestExit);

    /// <summary>Goals that no board could meet. The game is not asked to lay such a level out.</summary>
    static IEnumerable<string> ImpossibleGoals(LevelVO level, LevelContents contents)
    {
        if (GoalNames.Of(level, contents) is []) yield return "it has no goal";
        if (level is { moves: 0, timebase: 0 }) yield return "it has neither moves nor time";
        if (level.collectTargets.Count > level.activeCandyNums) yield return "it asks for more colours than are in play";
        if (contents.IsAnimalRescue && level.collectTargets.Sum() == 0) yield return "the rescue names no colour to collect";

        if (level.ColorBlockerCount.Skip(level.activeCandyNums).Sum() > 0)
            yield return "a colour blocker's colour is not in play";
        if (level.mergeCount > 0 && level.activeCandyNums < ColoursForMerging)
            yield return $"merges need {ColoursForMerging} colours";
    }

    IEnumerable<string> GoalFaults()
    {
        if (level.treasuresCount > 0 && !HasTreasureExit)
            yield return "the treasures have no exit";
        if (level.treasuresonStage == 0 && level.treasuresCount > WinningConditions.obj.treasureList.Count)
            yield return "too few treasures are placed, and none may fall in";
        if (level.CharCount > 0 && !gm.Cells.Any(cell => cell.Y == 0 && Supply.IsPlayable(cell)))
            yield return "the characters have no cell in the bottom row to start from";
        if (level.HiddenCandiesCount > WinningConditions.HiddenCandiesLevel.Count)
            yield return "the board has no room to hide its candies";
    }
}
