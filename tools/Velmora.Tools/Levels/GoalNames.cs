/*
 * Keeps one table that pairs a goal's name with a function for its amount in a level. Of names the
 * goals whose amount is above zero, and LevelCheck takes an empty result for a level without a
 * goal.
 */
using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;

namespace Velmora.Tools.Levels;

/// <summary>Names the sorts of goal that a level has.</summary>
static class GoalNames
{
    /// <summary>
    /// A rescue also uses collectTargets, so it counts as 1 and sets "colours" to 0, lest one goal
    /// get two names. The power-up targets are split at the index LineAndLine, which itself belongs
    /// to the merged ones.
    /// </summary>
    static readonly ImmutableArray<(string Name, Func<LevelVO, LevelContents, int> Amount)> Goals =
    [
        ("score", (level, _) => level.score),
        ("rescue", (_, contents) => contents.IsAnimalRescue ? 1 : 0),
        ("colours", (level, contents) => contents.IsAnimalRescue ? 0 : level.collectTargets.Sum()),
        ("specials", (level, _) => level.collectPowerupTargets.Take((int)Merge.LineAndLine).Sum()),
        ("merged specials", (level, _) => level.collectPowerupTargets.Skip((int)Merge.LineAndLine).Sum()),
        ("treasures", (level, _) => level.treasuresCount),
        ("pies", (level, _) => level.mergeCount),
        ("mice", (level, _) => level.CharCount),
        ("candies", (level, _) => level.HiddenCandiesCount),
        .. TileKinds.Goals.Select(kind => (kind.Goal!.Name, (Func<LevelVO, LevelContents, int>)((level, _) =>
            // Tiles that hide candies are no goal of their own.
            level.HiddenCandiesCount > 0 && kind.Goal.HidesCandies ? 0 : level.ToClear(kind.Id)))),
    ];

    /// <summary>Every sort of goal.</summary>
    public static IEnumerable<string> Sorts => Goals.Select(goal => goal.Name).Distinct();

    /// <summary>
    /// Entries may share a name, so two tile kinds with the same goal name are listed once, in
    /// table order.
    /// </summary>
    public static List<string> Of(LevelVO level, LevelContents contents) =>
        [.. Goals.Where(goal => goal.Amount(level, contents) > 0).Select(goal => goal.Name).Distinct()];
}
