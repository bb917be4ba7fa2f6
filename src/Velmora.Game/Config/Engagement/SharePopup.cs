using Velmora.Game.Config.PromotionKit;
using Velmora.Game.Economy;
using Velmora.Game.Social;
using Velmora.Game.Social.Network;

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

    /// <summary>Posts to the player's feed and pays once the post is out. Without a network, it shares the link.</summary>
    public void Share(int coins)
    {
        if (SocialNetwork.IsAvailable)
        {
            FBMainMenu.Instance.ShareAndGetCoins(posted =>
            {
                if (posted) AddCoins(coins);
            });
            return;
        }

        PakoShare.OnShareNative();
        AddCoins(coins);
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
