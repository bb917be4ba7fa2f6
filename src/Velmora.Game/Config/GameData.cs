using Velmora.Game.Economy;

namespace Velmora.Game.Config;

/// <summary>The promotion kit's view of the player's coins and level.</summary>
public static class GameData
{
    internal const string LevelKey = "Level";

    public static int GetCurrency(eCurrencyType _) => StoreManager.SHOWCOINS();

    public static void SetCurrency(eCurrencyType _, int val) => StoreManager.SaveCoins(val);

    public static int GetLevel() => Preferences.GetInt(LevelKey, 1);

    public static void SetLevel(int level) => Preferences.SetInt(LevelKey, level);
}
