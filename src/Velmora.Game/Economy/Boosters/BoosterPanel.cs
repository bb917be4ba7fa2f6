using Velmora.Game.Boards.Levels;
using Velmora.Game.Frontend.PathMap;
using Velmora.Game.Screens;

namespace Velmora.Game.Economy.Boosters;

/// <summary>Arms the pre-level boosters of the path map's board, and offers a pack of one that has run out.</summary>
public sealed class BoosterPanel : Component
{
    public const int Price = 25;

    const float ShowTime = 0.6f, HideTime = 0.3f;

    /// <summary>From the panel's closing to the page that follows it.</summary>
    const float NextPageAfter = 1;

    static readonly ImmutableArray<Action<int>> SetStock =
        [StoreManager.SET_BOOSTER1, StoreManager.SET_BOOSTER2, StoreManager.SET_BOOSTER3];

    /// <summary>The slot pressed last.</summary>
    BoosterSlot? selectedButton;

    public static BoosterPanel? obj => Singleton<BoosterPanel>.Current;

    public required TargetBoard Hub { get; init; }
    public required BoosterCard Card { get; init; }

    /// <summary>What each booster does, by its index in the <see cref="StoreManager"/>.</summary>
    public required IReadOnlyList<string> Descriptions { get; init; }

    public required Text TotalCoins { get; init; }
    public AudioClip? PurchaseSound { get; init; }

    /// <summary>A slot was pressed: a booster that is held is armed or disarmed, and one that is not is offered.</summary>
    public void DisplayBooster(string BoosterName)
    {
        if (Hub.Slots.FirstOrDefault(slot => slot.Name == BoosterName) is not { } slot) return;

        selectedButton = slot;
        if (slot.Stock > 0)
        {
            SelectedBoosterAnim.obj?.Toggle(slot.Index);
            return;
        }

        Hub.MoveTarget();
        Card.Show(slot.Index, slot.Title, Descriptions[slot.Index]);
        ShowPanel();
    }

    public void PurchaseBooster()
    {
        if (selectedButton is not { } slot) return;

        if (slot.Stock > 0 || !StoreManager.CHECK_COINS_AND_DEDUCT(Price))
        {
            Log.Debug("NEED TO SHOW STORE..");
            HidePanel(isOpenedBuyCoins: true);
            Hub.HideTarget();
            Showstore();
            return;
        }

        SetStock[slot.Index](StoreManager.MAX_BOOSTERS);
        SoundManager.Instance.PlayAudioClip(PurchaseSound);
        ShowCoins();
        HidePanel(isOpenedBuyCoins: false);
        PurchaseDonePage();
    }

    /// <summary>The panel's close button, which the back key presses too: the level's board comes back.</summary>
    public void ClosePanel()
    {
        onMouseDownFun.PlayCloseSound();
        HidePanel(isOpenedBuyCoins: false);
    }

    /// <param name="isOpenedBuyCoins">The store follows, and not the level's board.</param>
    public void HidePanel(bool isOpenedBuyCoins)
    {
        BackButton.Instance.Remove(Owner);
        Owner.Shrink(HideTime);
        if (!isOpenedBuyCoins) Invoke(showpopup, NextPageAfter);
    }

    /// <summary>Gives up the level as well as the offer, and goes back to the map.</summary>
    public void HideSelectBooster()
    {
        BackButton.Instance.Remove(Owner);
        Owner.Shrink(HideTime);
        Hub.HideTarget();
        Hub.FreeMap();
    }

    protected override void OnCreate()
    {
        Singleton<BoosterPanel>.Current = this;
        Owner.SetActive(false);
    }

    void ShowPanel()
    {
        RPlayer.obj?.PlayClip(0);
        Hub.CoverMap();
        ShowCoins();
        Owner.Grow(ShowTime);
        BackButton.Instance.Join(Owner, close: ClosePanel);
    }

    void ShowCoins() => TotalCoins.Value = $"{StoreManager.SHOWCOINS()}";

    void Showstore() => Hub.ShowStoreAfter(NextPageAfter);

    void PurchaseDonePage() => Hub.ShowPurchaseDonePage();

    void showpopup() => Hub.ShowElements(DremoLevelParserXML.currentLevel);
}
