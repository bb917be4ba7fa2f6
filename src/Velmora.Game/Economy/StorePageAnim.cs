namespace Velmora.Game.Economy;

/// <summary>Fills in the path map's coin page.</summary>
public sealed class StorePageAnim : Component
{
    public required Text TotalCoins { get; init; }

    /// <summary>The packs' price labels, on a page that shows prices.</summary>
    public IReadOnlyList<Text> BuyPrices { get; init; } = [];

    protected override void OnEnable() => TotalCoins.Value = $"{StoreManager.SHOWCOINS()}";

    protected override void OnStart() => InAppPurchaseManager.ShowPrices(BuyPrices, fallback: "0.00");
}
