namespace Velmora.Game.Config;

/// <summary>Stored keys that all of the maker's games seed at their first launch.</summary>
public static class GameEnums
{
    public const string Distance = "Distanceata";
    public const string Coins = "CoinsEarned";
    public const string Keys = "Keys";
    public const string missionsUnlocked = "missionsUnlocked";

    static readonly ImmutableArray<(string Key, int Value)> Seeds =
        [(Distance, 0), (Coins, 10), (Keys, 3), (missionsUnlocked, 1)];

    public static void Seed()
    {
        foreach (var (key, value) in Seeds)
            if (!Preferences.HasInt(key)) Preferences.SetInt(key, value);
    }
}
