using Velmora.Game.Boards;

namespace Velmora.Game.Economy.Boosters;

/// <summary>Offers a pack of an in-level booster that has run out. The board waits meanwhile.</summary>
public sealed class BoosterBuyPanel : Popup<BoosterBuyPanel>
{
    int CurrentBoosterIndex;

    public BoosterCard Card { get; set; } = null!;
    public Text BoosterCost { get; set; } = null!;
    public Text CoinsText { get; set; } = null!;

    /// <param name="index">The booster's panel index.</param>
    public void Open(int index)
    {
        CurrentBoosterIndex = index;
        Card.Show(index);
        BoosterCost.Value = $"{StoreManager.BoosterPurchaseAmounts[index]}";
        CoinsText.Value = $"{StoreManager.SHOWCOINS()}";
        GameManager.Pause.Take(this);
        Show(Close);
    }

    public void Close()
    {
        if (!IsOnTop) return;

        Close(hasEvents: false);
        AudioClipManager.Instance.Play(InGameSounds.Button);
        LeaveStack();
    }

    public void BoosterPurchase()
    {
        if (IsOpen) Extrapack_btns.ConformPurchasesBooster();
    }

    /// <summary>Steps aside for the coin store, keeping the selection and the pause, and comes back after it.</summary>
    public void OpenStore()
    {
        Close(hasEvents: true);
        Store.Instance.Visit(comeBack: Open);
    }

    void Open() => Open(CurrentBoosterIndex);

    /// <param name="hasEvents">A visit to the store is pending.</param>
    void Close(bool hasEvents)
    {
        PlayClosing();
        if (hasEvents) return;

        Extrapack_btns.ClearPurchases();
        GameManager.Pause.Release(this);
    }
}
