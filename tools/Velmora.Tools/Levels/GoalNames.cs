using Velmora.Game.Boards.Levels;

namespace Velmora.Tools.Levels;

/// <summary>Names the sorts of goal that a level has.</summary>
static class GoalNames
{
    public static List<string> Of(LevelVO level, LevelContents contents)
    {
        // Tiles that hide candies are no goal of their own.
        var tilesCount = level.HiddenCandiesCount == 0;
        (string Name, int Amount)[] goals =
        [
            ("score", level.score),
            ("rescue", contents.IsAnimalRescue ? 1 : 0),
            ("colours", contents.IsAnimalRescue ? 0 : level.collectTargets.Sum()),
            ("specials", level.collectPowerupTargets.Take((int)Merge.LineAndLine).Sum()),
            ("merged specials", level.collectPowerupTargets.Skip((int)Merge.LineAndLine).Sum()),
            ("treasures", level.treasuresCount),
            ("pies", level.mergeCount),
            ("mice", level.CharCount),
            ("candies", level.HiddenCandiesCount),
            ("jam", tilesCount ? level.ShaddedpanelCount : 0),
            ("frost", tilesCount ? level.FrozenCount : 0),
            ("biscuits", tilesCount ? level.rockCount : 0),
            ("locks", level.lockCount),
            ("keys", level.BearCount),
            ("sugar cubes", level.ColorBlockerCount.Sum()),
            ("chocolate", level.ChocolateCount),
        ];
        return [.. goals.Where(goal => goal.Amount > 0).Select(goal => goal.Name)];
    }
}
