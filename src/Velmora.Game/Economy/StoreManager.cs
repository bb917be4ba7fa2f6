namespace Velmora.Game.Economy;

/// <summary>The coin wallet, every price, and the keys under which the player's progress and belongings are stored.</summary>
public sealed partial class StoreManager : Component
{
    public const string KEY_COINS = "GAMEKEY4COINS";
    public const string levelsUnlockedStr = "levelsUnlock_86";
    public const string levelsUnlockedDaillyChallenge = "levelsUnlockDaillyChallenge";
    public const string levelstarsStr = "levelstarsdata_87";
    public const string BEST_SCORES = "HighScore";
    public const string DAILY_BEST_SCORE = "DailyHighScore";
    public const string FBLOGIN_FIRSTTIME = "FBLoginForFirstTime";
    public const string PURCHASE_UNLIMITEDLIVES = "unlimitedlives";
    public const string CherryUsed = "CherryUsed";
    public const string ClimbingUsed = "ClimbingUsed";

    /// <summary>The cached level file, in the player's data folder.</summary>
    public const string APP_PERSISTENT_PATH = Boards.Levels.LevelFile.FileName;

    /// <summary>The friend picture downloaded last, in the player's data folder.</summary>
    public const string PROFILEPIC_PERSISTENT_PATH = "friendImage.jpg";

    /// <summary>Present once the starting coins have been granted.</summary>
    public const string prev_saved_key = "Quindle";

    const int StartingCoins = 50;

    /// <summary>The stored coin total.</summary>
    public static int coins => Math.Max(0, Preferences.GetInt(KEY_COINS));

    /// <summary>The coin total, after the first-run grant.</summary>
    public static int SHOWCOINS()
    {
        initKEYS();
        return coins;
    }

    /// <summary>Takes the price if the wallet covers it, and says whether it did.</summary>
    public static bool CHECK_COINS_AND_DEDUCT(int price)
    {
        if (SHOWCOINS() < price) return false;

        SaveCoins(coins - price);
        return true;
    }

    public static void AddCoins(int tcoins, bool showToast)
    {
        SaveCoins(int.CreateSaturating((long)SHOWCOINS() + tcoins));
        if (showToast) Toast.Show($"{tcoins} Coins Added Successfully..!");
    }

    /// <summary>Overwrites the coin total and announces the change.</summary>
    public static void SaveCoins(int total)
    {
        initKEYS();
        Preferences.SetInt(KEY_COINS, total);
        ListenerClass.sendEventTypeOf(TrelEvents.COINS_UPDATED);
    }

    /// <summary>Gives the progress keys their first values, also where a stored one would open no level.</summary>
    public static void SetPrefs()
    {
        if (Preferences.GetInt(levelsUnlockedStr) < 1) Preferences.SetInt(levelsUnlockedStr, 1);
        if (Preferences.GetInt(levelsUnlockedDaillyChallenge) < 1) Preferences.SetInt(levelsUnlockedDaillyChallenge, 1);

        // The level-complete screens extend the array to the level count before they write to it.
        if (!Preferences.HasKey(BEST_SCORES)) Preferences.SetIntArray(BEST_SCORES, []);
    }

    protected override void OnCreate() => initKEYS();

    static void initKEYS()
    {
        if (Preferences.HasKey(prev_saved_key)) return;

        // A save that has lost only the marker keeps its coins.
        Preferences.SetInt(KEY_COINS, Math.Max(coins, StartingCoins));
        Preferences.SetString(prev_saved_key, "datasaved");
    }
}
