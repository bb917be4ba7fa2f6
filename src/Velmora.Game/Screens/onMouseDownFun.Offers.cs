using Velmora.Game.Economy;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Goals;

namespace Velmora.Game.Screens;

// The navigator's offers, its skip board, and the coin pages.
public sealed partial class onMouseDownFun
{
    /// <summary>What a skipped level has left for its bonus phase.</summary>
    const int SkipBonusMoves = 10, SkipBonusSeconds = 50;

    static IEnumerable<ButtonRow> OfferRows() =>
    [
        OfferRow("endgame", GiveUp),
        OfferRow("keepmoving", pages => pages.KeepPlayingClicked()),
        OfferRow("Time_keepmoving", pages => pages.TimekeepPlayin()),
        OfferRow("SkipMoveLevel", OfferSkip),
        OfferRow("SkipTimeLevel", OfferSkip),
        OfferRow("Skip_Level_No", GiveUp),
        OfferRow("Skip_Level_Yes", PayForSkip),
    ];

    static IEnumerable<ButtonRow> CoinRows() =>
    [
        .. InAppPurchaseManager.Packs.Select(pack =>
            new ButtonRow(pack.Button, () => InAppPurchaseManager.Credit(pack.Button)) { ActsOnce = true }),
        new("PUR_Close", PUR_FUN_CLOSE),
        new("LS_PUR_Close", LS_PUR_CLOSE),
    ];

    /// <summary>Closes the navigator's coin page without going back to an offer.</summary>
    public static void PUR_CLOSE_FUN()
    {
        PlayCloseSound();
        PopUpNavigator.obj?.HidePurchases();
        PopUpNavigator.isContinuedGame = false;
    }

    /// <summary>Closes the navigator's coin page, and brings back the offer that led there.</summary>
    static void PUR_FUN_CLOSE()
    {
        var cameFromOffer = PopUpNavigator.isContinuedGame;
        PUR_CLOSE_FUN();
        if (cameFromOffer) PopUpNavigator.obj?.ShowPrevPopup();
    }

    /// <summary>Closes the coin page of whichever scene this is.</summary>
    static void LS_PUR_CLOSE()
    {
        if (TargetBoard.obj is { } hub) hub.CloseStorepage();
        else PUR_FUN_CLOSE();
    }

    static ButtonRow OfferRow(string name, Action<PopUpNavigator> act) => new(name, () =>
    {
        if (PopUpNavigator.obj is { } pages) act(pages);
    })
    { ActsOnce = true };

    static void GiveUp(PopUpNavigator pages)
    {
        pages.HideSkipLevelBoard();
        EndCLick = true;
        pages.OkClicked(extraMoves: 0);
    }

    static void OfferSkip(PopUpNavigator pages)
    {
        pages.hideNoMovesPop();
        pages.ShowSkipLevelBoard();
    }

    static void PayForSkip(PopUpNavigator pages)
    {
        if (!StoreManager.GETSKIPLEVEL())
        {
            pages.ShowPurchasePage();
            return;
        }

        pages.HideSkipLevelBoard();
        pages.OkClicked(WinningConditions.obj.isTimerGame ? SkipBonusSeconds : SkipBonusMoves);
    }
}
