using Velmora.Game.Boards.Levels;

namespace Velmora.Game.Boards;

/// <summary>The level's counts of panels still to clear, and the texts that show them.</summary>
public static class PanelGoals
{
    static LevelVO Level => DremoLevelParserXML.currentLevelVo;

    /// <summary>Lowers the count for a kind of panel, if the level has one and it is above 0.</summary>
    public static void CountDown(PanelKind kind)
    {
        var wc = DravUtils.wc;
        switch (kind)
        {
            case PanelKind.Rock: Level.rockCount = Lowered(Level.rockCount, wc.RockCountText); break;
            case PanelKind.Frost: Level.FrozenCount = Lowered(Level.FrozenCount, wc.FrozenCountText); break;
            case PanelKind.KeyFrost: Level.BearCount = Lowered(Level.BearCount, wc.BearCountText); break;
            case PanelKind.Lock: Level.lockCount = Lowered(Level.lockCount, wc.LockCountText); break;
            case PanelKind.Shaded: Level.ShaddedpanelCount = Lowered(Level.ShaddedpanelCount, wc.ShadedPanelText); break;
            case PanelKind.Chocolate:
                Level.FoundChocolateMatch |= Level.ChocolateCount > 0;
                Level.ChocolateCount = Lowered(Level.ChocolateCount, wc.ChocolateCountText);
                break;
            case >= PanelKind.FirstColorBlocker and <= PanelKind.LastColorBlocker:
                var slot = kind - PanelKind.FirstColorBlocker;
                Level.ColorBlockerCount[slot] = Lowered(Level.ColorBlockerCount[slot], wc.ColorBlockerTexts[slot]);
                break;
        }
    }

    public static void AddChocolate()
    {
        Level.ChocolateCount++;
        DravUtils.wc.ChocolateCountText?.Value = $"{Level.ChocolateCount}";
    }

    static int Lowered(int count, Text? text)
    {
        if (count <= 0) return count;
        text?.Value = $"{count - 1}";
        return count - 1;
    }
}
