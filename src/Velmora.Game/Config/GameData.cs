namespace Velmora.Game.Config;

/// <summary>The promotion kit's view of the player's coins and level.</summary>
public static class GameData
{
    const string CoinsKey = "GAMEKEY4COINS";
    const string LevelKey = "Level";

    public static int GetCurrency(eCurrencyType _) => Preferences.GetInt(CoinsKey);

    public static void SetCurrency(eCurrencyType _, int val)
    {
        Preferences.SetInt(CoinsKey, val);
        ListenerClass.sendEventTypeOf(TrelEvents.COINS_UPDATED);
    }

    public static int GetLevel() => Preferences.GetInt(LevelKey, 1);

    public static void SetLevel(int level) => Preferences.SetInt(LevelKey, level);
}
