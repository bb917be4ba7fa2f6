using Velmora.Game.Boards;
using Velmora.Game.Economy;
using Velmora.Game.Goals;

namespace Velmora.Game.Screens;

// The offers to keep playing, the skip board and the coin page.
public sealed partial class PopUpNavigator
{
    static readonly PerRun<bool> continued = new();

    /// <summary>The player chose to keep playing, so the offer comes back when the coin page closes.</summary>
    public static ref bool isContinuedGame => ref continued.Value;

    public required SceneObject NoMovesPage { get; init; }

    /// <summary>The coins in hand, on the out-of-moves page.</summary>
    public required Text totalcoins { get; init; }

    public required SceneObject skipmoveBtn { get; init; }

    public required SceneObject NoTimePage { get; init; }

    /// <summary>The coins in hand, on the out-of-time page.</summary>
    public required Text TotCoins { get; init; }

    public required SceneObject skiptimeBtn { get; init; }

    /// <summary>The coin page.</summary>
    public required SceneObject purchase_store_bg { get; init; }

    /// <summary>The coins in hand, on the coin page.</summary>
    public required Text CoinTotal { get; init; }

    /// <summary>The skip board.</summary>
    public required SceneObject SkipLevelBg { get; init; }

    public required Text skiplevelcost { get; init; }

    /// <summary>The coin total on the skip board.</summary>
    public required Text skiptotalmoney { get; init; }

    /// <summary>Shows the offer that suits the level's limit.</summary>
    public void ShowOffer()
    {
        if (WinningConditions.obj.isTimerGame) showNoTimePop();
        else showNoMovesPop();
    }

    /// <summary>Hides both offers.</summary>
    public void hideNoMovesPop()
    {
        NoMovesPage.SetActive(false);
        hideNoTimePop();
    }

    /// <summary>Ends the level: as lost with 0, else as won with that many moves or seconds for the bonus phase.</summary>
    public void OkClicked(int extraMoves)
    {
        hideNoMovesPop();
        WinningConditions.obj.GAMEOVER(extraMoves);
    }

    public void KeepPlayingClicked()
    {
        isContinuedGame = true;
        hideNoMovesPop();
        WinningConditions.obj.GAMECONTINUE();
    }

    public void TimekeepPlayin()
    {
        isContinuedGame = true;
        hideNoTimePop();
        WinningConditions.obj.TIME_GAMECONTINUE();
    }

    public void ShowSkipLevelBoard()
    {
        // A choice to keep playing that was made earlier must not bring the offer back over this board.
        isContinuedGame = false;
        SkipLevelBg.SetActive(true);
        skiplevelcost.Value = $"{StoreManager.skiplevel_amt}";
        ShowCoins();
    }

    public void HideSkipLevelBoard() => SkipLevelBg.SetActive(false);

    public void ShowPurchasePage()
    {
        MakeWayFor(ShowPurchasePage);
        Present(purchase_store_bg);
        GameManager.Pause.Take(purchase_store_bg);
    }

    public void HidePurchases()
    {
        purchase_store_bg.SetActive(false);
        blackbg.SetActive(false);
        GameManager.Pause.Release(purchase_store_bg);
        ShowCoins();
    }

    void showNoMovesPop() => ShowOffer(NoMovesPage, showNoMovesPop);

    void showNoTimePop() => ShowOffer(NoTimePage, showNoTimePop);

    void hideNoTimePop()
    {
        NoTimePage.SetActive(false);
        blackbg.SetActive(false);
    }

    void ShowOffer(SceneObject page, Action show)
    {
        if (!WinningConditions.isoutofMovesAndTime)
        {
            blackbg.SetActive(false);
            return;
        }

        MakeWayFor(show);
        Present(page);
    }

    void Present(SceneObject page)
    {
        ShowCoins();
        blackbg.SetActive(true);
        page.SetActive(true);
    }

    void ShowCoins()
    {
        var coins = StoreManager.SHOWCOINS();
        totalcoins.Value = TotCoins.Value = CoinTotal.Value = $"{coins}";
        skiptotalmoney.Value = $"Available {coins}";
    }
}
