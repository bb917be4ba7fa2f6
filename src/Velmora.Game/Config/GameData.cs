using Velmora.Game.Economy;

namespace Velmora.Game.Config;

/// <summary>The promotion kit's view of the player's coins and level.</summary>
public static class GameData
{
    const string LevelKey = "Level";

    public static int GetCurrency(eCurrencyType _) => Preferences.GetInt(StoreManager.KEY_COINS);

    public static void SetCurrency(eCurrencyType _, int val)
    {
        Preferences.SetInt(StoreManager.KEY_COINS, val);
        ListenerClass.sendEventTypeOf(TrelEvents.COINS_UPDATED);
    }

    public static int GetLevel() => Preferences.GetInt(LevelKey, 1);

    public static void SetLevel(int level) => Preferences.SetInt(LevelKey, level);
}
