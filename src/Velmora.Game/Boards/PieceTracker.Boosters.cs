using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;
using Velmora.Game.Goals;

namespace Velmora.Game.Boards;

public sealed partial class PieceTracker
{
    /// <summary>From the touch to a booster's action, and again from the action to the end of its selection.</summary>
    const float BoosterDelay = 0.5f;

    const float HammerSwingTime = 1;
    const float NextColourDelay = 3;

    /// <summary>Remembering the board rather than a flag lets no pending use outlive its level.</summary>
    static readonly PerRun<GameManager?> boosterPendingOn = new();

    /// <summary>The selected booster has already acted, and only waits for its selection to end.</summary>
    public static bool HasBoosterActed => gm.IsInvoking(makedelay_power);

    /// <summary>A booster has been aimed, and its selection has not ended yet.</summary>
    static bool IsBoosterPending
    {
        get => boosterPendingOn.Value == gm;
        set => boosterPendingOn.Value = value ? gm : null;
    }

    /// <summary>The climbing character's own move: a free switch that costs the player nothing.</summary>
    public static void TovanSwap(Board from, Board to)
    {
        if (!from.allNeighbourBoards.Contains(to)) return;

        // A merge counts its move at once, and has no second step that would clear the two flags.
        var movesBefore = gm.moves;
        ExtraPack.Switchfreely = EnemyMove = gm.draggedFromHere(from.arrayRef, to.arrayRef) && gm.moves == movesBefore;
    }

    /// <summary>Aims the selected booster at this piece.</summary>
    void UseBooster()
    {
        if (IsBoosterPending) return;

        IsBoosterPending = true;
        var piece = gm.iBoard(arrayRef).piece;

        // The delays run on the board, for a tracker is put away with its piece.
        if (Extrapack_btns.selectedPowerIs == StoreManager.FREESWITCH) makedelay(piece);
        else gm.Invoke(() => makedelay(piece), BoosterDelay);
    }

    /// <summary>Applies the selected booster to a piece, if it still can be.</summary>
    static void makedelay(GamePiece piece)
    {
        var (key, cell) = (Extrapack_btns.selectedPowerIs, piece.master);
        IsBoosterPending = false;
        if (!piece.IsOnBoard || piece.markedForDestroy || Refuses(key, cell)) return;
        if (key == StoreManager.COLORCHANGER) gm.Invoke(changecolor, NextColourDelay);
        if (!StoreManager.SlotKeys.Contains(key) || !BoosterStrip.IsEnabled(key) || ExtraPack.StockOf(key) < 1) return;

        IsBoosterPending = true;
        if (cell.pd is TreasurePiece && SparesTreasure(key)) GameManager.commonCodeForPowerUps();
        else ActionOf(key)(cell);
        gm.Invoke(makedelay_power, BoosterDelay);
    }

    /// <summary>A refused booster stays selected.</summary>
    static bool Refuses(string key, Board cell) => key switch
    {
        StoreManager.LOLYPOP => cell.pd is TreasurePiece && !WinningConditions.obj.treasureList.Contains(cell.piece),
        StoreManager.MAGICBALL => cell.pd is BlockerPiece || cell.panel.pnd is LockedPanel,
        StoreManager.CHOCO_PLUS_PWR or StoreManager.CHOCOGRID => cell.pd is BlockerPiece,
        StoreManager.COLORCHANGER => cell.panel.pnd is LockedPanel or FrostPanel,
        _ => false,
    };

    static bool SparesTreasure(string key) =>
        key is not (StoreManager.LOLYPOP or StoreManager.FREESWITCH or StoreManager.COLORCHANGER);

    static Action<Board> ActionOf(string key) => key switch
    {
        StoreManager.LOLYPOP => UseHammer,
        StoreManager.MAGICBALL => UseMagicBall,
        StoreManager.ROCKET_H => UseRowRocket,
        StoreManager.ROCKET_V => UseColumnRocket,
        StoreManager.CHOCO_PLUS_PWR => UseCross,
        StoreManager.FREESWITCH => ArmFreeSwitch,
        StoreManager.CHOCOGRID => cell => gm.StartRoutine(ApplyChocPower(cell)),
        _ => UseColourChanger,
    };

    /// <summary>Ends the selection.</summary>
    static void makedelay_power()
    {
        Extrapack_btns.selectedPowerIs = Extrapack_btns.None;
        IsBoosterPending = false;
    }

    static void changecolor() => ExtraPack.mee.colorbomb();
}
