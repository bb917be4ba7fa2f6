using Velmora.Game.Frontend;

namespace Velmora.Game.Economy;

/// <summary>The coin store. Other popups send the player here when the coins fall short, and get the player back.</summary>
public sealed class Store : Popup<Store>
{
    static readonly PerRun<Action?> previousPopup = new();

    /// <summary>Raised once by the next close, in place of returning to the map or the board.</summary>
    public static ref Action? OpenPreviousPopupEvent => ref previousPopup.Value;

    public Text? coinsText { get; set; }

    /// <summary>The packs' price labels.</summary>
    public IReadOnlyList<Text> BuyTexts { get; set; } = [];

    /// <summary>Opens the store, and calls <paramref name="comeBack"/> when it closes.</summary>
    public void Visit(Action comeBack)
    {
        OpenPreviousPopupEvent += comeBack;
        OpenStore();
    }

    public void OpenStore()
    {
        InAppPurchaseManager.ShowPrices(BuyTexts, fallback: "Buy");
        SettingPanel.Existing?.HideLevelSelectionButtons();
        Cover(HideStore);
    }

    public void HideStore()
    {
        if (!TryUncover()) return;

        if (!OneShot.Raise(ref OpenPreviousPopupEvent)) SettingPanel.Existing?.ShowLevelSelectionButtons();

        AudioClipManager.Instance.Play(LevelSelectionSounds.Button);
    }

    public void UpdateCoinsText() => coinsText?.Value = $"{StoreManager.SHOWCOINS()}";

    protected override void OnCreate()
    {
        UpdateCoinsText();
        base.OnCreate();
    }

    protected override void OnDestroy() => OpenPreviousPopupEvent = null;
}
