using Velmora.Game.Economy;

namespace Velmora.Game.Config.Engagement;

/// <summary>Offers coins for sharing the game.</summary>
public sealed class SharePopup : EngagementPopup<SharePopup>
{
    /// <summary>The key of a stored number that exists once the popup's own reward has been paid.</summary>
    public const string SharedKey = "SharedToGetCoins";

    public static bool IsPaid => Preferences.HasKey(SharedKey);

    public List<ShareOffer> Offers { get; } = [];

    protected override float CloseDelay => 6;

    public void Open()
    {
        Present();
        ShowOffers();
    }

    /// <summary>Pays for a share, once. The popup stays open.</summary>
    public void AddCoins(int coins)
    {
        if (IsPaid) return;

        StoreManager.AddCoins(coins, showToast: true);
        Preferences.SetInt(SharedKey, 1);
        ShowOffers();
    }

    public void ShowOffers()
    {
        foreach (var offer in Offers)
        {
            offer.Button.SetActive(!offer.IsPaid());
            offer.Tick.SetActive(offer.IsPaid());
        }
    }
}
