using Velmora.Game.Economy;

namespace Velmora.Driver;

public sealed partial record Setup
{
    /// <summary>A player who has had the starting coins, and now holds these.</summary>
    public Setup WithCoins(int coins) =>
        WithSaved(StoreManager.prev_saved_key, "datasaved").WithSaved(StoreManager.KEY_COINS, coins);
}
