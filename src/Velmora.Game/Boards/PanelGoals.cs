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
        var counted = kind switch
        {
            PanelKind.Rock => Lower(Level.rockCount, wc.RockCountText, left => Level.rockCount = left),
            PanelKind.Frost => Lower(Level.FrozenCount, wc.FrozenCountText, left => Level.FrozenCount = left),
            PanelKind.KeyFrost => Lower(Level.BearCount, wc.BearCountText, left => Level.BearCount = left),
            PanelKind.Lock => Lower(Level.lockCount, wc.LockCountText, left => Level.lockCount = left),
            PanelKind.Shaded => Lower(Level.ShaddedpanelCount, wc.ShadedPanelText, left => Level.ShaddedpanelCount = left),
            PanelKind.Chocolate => Lower(Level.ChocolateCount, wc.ChocolateCountText, left => Level.ChocolateCount = left),
            >= PanelKind.FirstColorBlocker and <= PanelKind.LastColorBlocker => LowerBlocker(kind - PanelKind.FirstColorBlocker),
            _ => false,
        };
        if (counted && kind == PanelKind.Chocolate) Level.FoundChocolateMatch = true;
        return counted;
    }

    public static void AddChocolate()
    {
        Level.ChocolateCount++;
        wc.ChocolateCountText?.Value = $"{Level.ChocolateCount}";
    }

    static bool LowerBlocker(int slot) =>
        Lower(Level.ColorBlockerCount[slot], wc.ColorBlockerTexts[slot], left => Level.ColorBlockerCount[slot] = left);

    static bool Lower(int count, Text? text, Action<int> store)
    {
        if (count <= 0) return false;
        store(count - 1);
        text?.Value = $"{count - 1}";
        return true;
    }
}
