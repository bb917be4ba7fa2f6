namespace Velmora.Game.Economy;

// The eight boosters of the strip, by slot, and the five of them that can be unlocked, by panel index.
public sealed partial class StoreManager
{
    public const string inboosterkey = "BOOSTERSBRISQUEL";

    public const string LOLYPOP = "loly_pwr";
    public const string MAGICBALL = "magic_pwr";
    public const string ROCKET_H = "rocketH_pwr";
    public const string ROCKET_V = "rocketV_pwr";
    public const string CHOCO_PLUS_PWR = "chocoplus_pwr";
    public const string FREESWITCH = "freeSwitch_pwr";
    public const string CHOCOGRID = "chocogrid_pwr";
    public const string COLORCHANGER = "colorchanger_pwr";

    public const string LOLIPOP_UNLOCK_LVL_STR = "IsLolipopUnlocked";
    public const string CHACOPLUS_UNLOCK_LVL_STR = "IsChacoplusUnlocked";
    public const string GRID_UNLOCK_LVL_STR = "IsGridUnlocked";
    public const string MAGIC_UNLOCK_LVL_STR = "IsMagicUnlocked";
    public const string SWAP_UNLOCK_LVL_STR = "IsSwapUnlocked";

    public const int LOLIPOP_UNLOCK_LVL = 0;
    public const int CHACOPLUS_UNLOCK_LVL = 5;
    public const int GRID_UNLOCK_LVL = 8;
    public const int MAGIC_UNLOCK_LVL = 10;
    public const int SWAP_UNLOCK_LVL = 13;

    /// <summary>The boosters' keys by slot, which is their place in the stock array.</summary>
    public static readonly ImmutableArray<string> SlotKeys =
        [LOLYPOP, MAGICBALL, ROCKET_H, ROCKET_V, CHOCO_PLUS_PWR, FREESWITCH, CHOCOGRID, COLORCHANGER];

    /// <summary>The keys by panel index: the order in which boosters unlock, and that of the tables below.</summary>
    public static readonly ImmutableArray<string> PanelKeys = [LOLYPOP, CHOCO_PLUS_PWR, CHOCOGRID, MAGICBALL, FREESWITCH];

    public static readonly ImmutableArray<string> BoosterNames =
        ["Magic Hammer", "Wizard Hat", "Tornado", "Rainbow Potion", "Super Finger"];

    public static readonly ImmutableArray<string> BoosterDescriptions =
    [
        "Removes one potion from the board.",
        "Clears a row and a column\nfull of potions.",
        "Explodes to clear potions\nnearby.",
        "Removes all potions of the\nsame color from the board.",
        "Helps to make one free swap.",
    ];

    public static readonly ImmutableArray<string> BoosterUnlockStrings =
        [LOLIPOP_UNLOCK_LVL_STR, CHACOPLUS_UNLOCK_LVL_STR, GRID_UNLOCK_LVL_STR, MAGIC_UNLOCK_LVL_STR, SWAP_UNLOCK_LVL_STR];

    /// <summary>A booster can be used once this level has been won.</summary>
    public static readonly ImmutableArray<int> BoosterUnlockLevels =
        [LOLIPOP_UNLOCK_LVL, CHACOPLUS_UNLOCK_LVL, GRID_UNLOCK_LVL, MAGIC_UNLOCK_LVL, SWAP_UNLOCK_LVL];

    public static readonly ImmutableArray<int> BoosterPurchaseAmounts =
        [lolypop_amt, chocopluspwr_amt, chocogrid_amt, magicball_amt, freeswitch_amt];

    static readonly ImmutableArray<int> StartingStocks = [2, 1, 0, 0, 2, 2, 2, 0];

    /// <summary>The stocks by slot. A stored array that is too short is padded with empty slots.</summary>
    public static int[] getBoosterArray()
    {
        if (!Preferences.HasKey(inboosterkey)) saveBoosterArray([.. StartingStocks]);

        var stocks = Array.ConvertAll(Preferences.GetIntArray(inboosterkey), stock => Math.Max(0, stock));
        Array.Resize(ref stocks, Math.Max(stocks.Length, SlotKeys.Length));
        return stocks;
    }

    public static void saveBoosterArray(int[] arr) => Preferences.SetIntArray(inboosterkey, arr);
}
