namespace Velmora.Game.Economy;

/// <summary>The coin packs. No payment is taken for them.</summary>
public static class InAppPurchaseManager
{
    /// <summary>The product ids. A pack's price label is the text stored under its id, if there is one.</summary>
    public static readonly ImmutableArray<string> allSkus =
    [
        "com.kestrane.velmora.25coins",
        "com.kestrane.velmora.135coins",
        "com.kestrane.velmora.275coins",
        "com.kestrane.velmora.575coins",
        "com.kestrane.velmora.1475coins",
        "com.kestrane.velmora.3125coins",
        "com.kestrane.velmora.500coins",
    ];

    /// <summary>The packs on offer, in the order of their ids: the name of the button, and the coins that it credits.</summary>
    public static readonly ImmutableArray<(string Button, int Coins)> Packs =
        [("buy_0.99", 25), ("buy_4.99", 135), ("buy_9.99", 275), ("buy_19.99", 575), ("buy_49.99", 1475), ("buy_99.99", 3175)];

    /// <summary>Credits the pack whose button has that name.</summary>
    public static void Credit(string button) =>
        StoreManager.AddCoins(Packs.Single(pack => pack.Button == button).Coins, showToast: true);

    public static void ShowPrices(IReadOnlyList<Text> labels, string fallback)
    {
        foreach (var (label, sku) in labels.Zip(allSkus)) label.Value = Preferences.GetString(sku, fallback);
    }
}
