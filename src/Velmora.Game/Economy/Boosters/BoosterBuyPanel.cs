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
        Cover(Close);
    }

    public void Close()
    {
        if (!TryUncover()) return;

        Extrapack_btns.ClearPurchases();
        AudioClipManager.Instance.Play(InGameSounds.Button);
    }

    public void BoosterPurchase()
    {
        if (IsOpen) Extrapack_btns.ConformPurchasesBooster();
    }

    /// <summary>Steps aside for the coin store, keeping the selection and the pause, and comes back after it.</summary>
    public void OpenStore()
    {
        PlayClosing();
        Store.Instance.Visit(comeBack: Open);
    }

    void Open() => Open(CurrentBoosterIndex);
}
