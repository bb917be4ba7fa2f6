using Velmora.Game.Boards;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;

namespace Velmora.Game.Economy.Boosters;

/// <summary>A button of the booster strip, named by its booster's key, and the selection that the buttons share.</summary>
public sealed class Extrapack_btns : Component
{
    public const string None = "None";

    /// <summary>How many boosters one purchase brings.</summary>
    public const int PackSize = 3;

    /// <summary>Takes the price of a pack, by slot.</summary>
    static readonly ImmutableArray<Func<bool>> Debits =
    [
        StoreManager.GET_LOLYPOP, StoreManager.GET_MAGICALBALL, StoreManager.GETROWCLEAR_BOOSTER,
        StoreManager.GETCOLUMNCLEAR_BOOSTER, StoreManager.GET_CHOCOPLUSPOWER, StoreManager.GET_FREESWITCH,
        StoreManager.GET_CHOCOGRID, StoreManager.GET_COLORCHANGER,
    ];

    static readonly PerRun<string?> selected = new();
    static readonly PerRun<int[]> marks = new(() => new int[StoreManager.SlotKeys.Length]);

    /// <summary>The key of the booster that the next touch of the board uses, or that an open popup is about.</summary>
    public static string selectedPowerIs
    {
        get => string.IsNullOrEmpty(selected.Value) ? None : selected.Value;
        set
        {
            selected.Value = value;

            // Only an armed free swap keeps its mark without being selected.
            if (selectedPowerIs == None && !ExtraPack.Switchfreely) clearSelections();
        }
    }

    /// <summary>By slot: 1 for the booster that is marked on the strip, which a second tap puts back.</summary>
    static int[] clickcount => marks.Value;

    string Key => Owner.Name;
    int Slot => StoreManager.SlotKeys.IndexOf(Key);

    public static void ClearPurchases() => selectedPowerIs = None;

    public static void clearSelections()
    {
        Singleton<BoosterStrip>.Current?.HiLightDownToNorm();
        Array.Clear(clickcount);
    }

    /// <summary>Shows the stocks and takes every mark off the strip.</summary>
    public static void commonCodeForPowerUps()
    {
        ExtraPack.mee.updatePowerpackText();
        clearSelections();
    }

    /// <summary>Buys a pack of the selected booster, or sends the player to the store for more coins.</summary>
    public static void ConformPurchasesBooster()
    {
        var key = selectedPowerIs;
        if (StoreManager.SlotKeys.IndexOf(key) is >= 0 and var slot)
        {
            if (!Debits[slot]())
            {
                BoosterBuyPanel.Instance.OpenStore();
                return;
            }

            ExtraPack.ChangeStock(key, PackSize);
            ListenerClass.sendEventTypeOf(TrelEvents.POWERUP_BUY_STATUS, key);
        }

        BoosterBuyPanel.Instance.Close();
    }

    protected override void OnClick()
    {
        if (WinningConditions.obj.isGameOver || GameManager.gamePaused) return;

        if (!BoosterStrip.IsEnabled(Key) || ExtraPack.StockOf(Key) < 1) ExplainWhyNot();
        else if (clickcount[Slot] > 0) Deselect();
        else Select();
    }

    /// <summary>Opens the lock or the buy popup. Where there is none to open, nothing stays selected.</summary>
    void ExplainWhyNot()
    {
        commonCodeForPowerUps();
        var panelIndex = StoreManager.PanelKeys.IndexOf(Key);
        var isLocked = !BoosterStrip.IsEnabled(Key);
        if (panelIndex < 0 || (isLocked && TargetBoard.IsHelpShowing))
        {
            ClearPurchases();
            return;
        }

        selectedPowerIs = Key;
        if (isLocked) BoosterLockPopup.Instance.ShowBoosterLockpopup(panelIndex);
        else BoosterBuyPanel.Instance.Open(panelIndex);
    }

    void Select()
    {
        clearSelections();
        (selectedPowerIs, clickcount[Slot]) = (Key, 1);
        BoosterStrip.obj.HiLightIcon(Key);
    }

    void Deselect()
    {
        ClearPurchases();
        clearSelections();
        if (Key != StoreManager.FREESWITCH) return;

        ExtraPack.Switchfreely = false;
        Log.Debug("Free Switch Deactivated..");
    }
}
