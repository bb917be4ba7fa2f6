using Velmora.Game.Boards.Levels;

namespace Velmora.Game.Economy.Boosters;

/// <summary>The stocks of the in-level boosters, and the counts that the strip shows for them.</summary>
public sealed class ExtraPack : Component
{
    /// <summary>What an empty stock shows: an invitation to buy more.</summary>
    public const string EmptyText = "+";

    static readonly PerRun<int[]> stocks = new(StoreManager.getBoosterArray);
    static readonly PerRun<(bool FreeSwap, int Color)> state = new();

    public static ExtraPack mee => Singleton<ExtraPack>.Require();

    /// <summary>The stocks by slot (see <see cref="StoreManager.SlotKeys"/>).</summary>
    public static int[] powerPacks => stocks.Value;

    /// <summary>The next swap stands even if it makes no match.</summary>
    public static ref bool Switchfreely => ref state.Value.FreeSwap;

    /// <summary>The colour that the colour changer paints with.</summary>
    public static ref int ColorPowerNumber => ref state.Value.Color;

    /// <summary>The count texts, by slot.</summary>
    public required IReadOnlyList<Text> specialPacks_txt { get; init; }

    /// <summary>Shows the colour changer's colour, with one of the <see cref="Paints"/>.</summary>
    public required SpriteRenderer colorchangerPwr { get; init; }

    public required IReadOnlyList<Sprite> Paints { get; init; }

    public static int StockOf(string key) => powerPacks[StoreManager.SlotKeys.IndexOf(key)];

    /// <summary>Uses one up: lowers the stock, never below 0, stores it and shows it.</summary>
    public static void Spend(string key) => ChangeStock(key, -1);

    public static void ChangeStock(string key, int amount)
    {
        powerPacks[StoreManager.SlotKeys.IndexOf(key)] = Math.Max(0, StockOf(key) + amount);
        StoreManager.saveBoosterArray(powerPacks);
        Singleton<ExtraPack>.Current?.updatePowerpackText();
    }

    public static string CountText(int stock) => stock < 1 ? EmptyText : $"{stock}";

    public void ShowStock(int slot) => specialPacks_txt[slot].Value = CountText(powerPacks[slot]);

    public void updatePowerpackText()
    {
        for (var slot = 0; slot < specialPacks_txt.Count; slot++) ShowStock(slot);
    }

    /// <summary>Draws the colour changer's next colour.</summary>
    public void colorbomb()
    {
        ColorPowerNumber = Math.Min(Dice.Range(0, DremoLevelParserXML.currentLevelVo.activeCandyNums + 1), Paints.Count - 1);
        colorchangerPwr.Sprite = Paints[ColorPowerNumber];
    }

    protected override void OnCreate() => Singleton<ExtraPack>.Current = this;

    protected override void OnStart()
    {
        stocks.Value = StoreManager.getBoosterArray();
        updatePowerpackText();
    }
}
