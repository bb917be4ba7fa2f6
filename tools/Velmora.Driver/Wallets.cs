using Velmora.Game.Economy;

namespace Velmora.Driver;

/// <summary>Saved games with money in them.</summary>
public static class Wallets
{
    /// <summary>A player who has had the starting coins, and now holds these.</summary>
    public static Setup WithCoins(this Setup setup, int coins) =>
        setup.WithSaved(StoreManager.prev_saved_key, "datasaved").WithSaved(StoreManager.KEY_COINS, coins);
}
