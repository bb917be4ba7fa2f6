using Velmora.Game.Boards.Levels;
using Velmora.Game.Goals;

namespace Velmora.Game.Boards;

/// <summary>The level's counts of panels still to clear, and the texts that show them.</summary>
public static class PanelGoals
{
    static LevelVO Level => DremoLevelParserXML.currentLevelVo;

    static WinningConditions wc => DravUtils.wc;

    /// <summary>Counts a broken panel, and says whether the level still asked for one of its kind.</summary>
    public static bool CountDown(PanelKind kind)
    {
        ref var left = ref Level.ToClear(kind);
        if (TileKinds.Of(kind).Goal is null || left <= 0) return false;

        left--;
        wc.GoalText(kind)?.Value = $"{left}";
        if (kind == PanelKind.Chocolate) Level.FoundChocolateMatch = true;
        return true;
    }

    public static void AddChocolate()
    {
        Level.ChocolateCount++;
        wc.ChocolateCountText?.Value = $"{Level.ChocolateCount}";
    }
}
