namespace Velmora.Game.Economy;

// The three boosters that are armed before a level. Slot 1 has index 0.
public sealed partial class StoreManager
{
    /// <summary>The number of slots, and also the most that one slot holds.</summary>
    public const int MAX_BOOSTERS = 3;

    public const string BOOSTER_KEY1 = "myBoosterKey1";
    public const string BOOSTER_KEY2 = "myBoosterKey2";
    public const string BOOSTER_KEY3 = "myBoosterKey3";

    public static readonly ImmutableArray<string> BoostersKeys = [BOOSTER_KEY1, BOOSTER_KEY2, BOOSTER_KEY3];
    public static readonly ImmutableArray<int> BoostersAmt = [25, 25, 25];

    /// <summary>A slot can be used once this level has been reached.</summary>
    public static readonly ImmutableArray<int> SelectBoostersUnlockLevels = [4, 11, 12];

    static readonly PerRun<(int First, int Second, int Third)> armed = new();

    public static ref int isBooster1_selected => ref armed.Value.First;
    public static ref int isBooster2_selected => ref armed.Value.Second;
    public static ref int isBooster3_selected => ref armed.Value.Third;

    /// <summary>1 while the slot is armed for the next level, else 0.</summary>
    public static ref int Armed(int index) =>
        ref index == 0 ? ref isBooster1_selected : ref index == 1 ? ref isBooster2_selected : ref isBooster3_selected;

    public static void DisarmBoosters() => armed.Value = default;

    public static int SavedBoosters(int index) => Math.Clamp(Preferences.GetInt(BoostersKeys[index]), 0, MAX_BOOSTERS);

    public static void SetBoosters(int num, int boosterIndex) =>
        Preferences.SetInt(BoostersKeys[boosterIndex], Math.Clamp(num, 0, MAX_BOOSTERS));

    public static int GET_BOOSTER1_SAVED() => SavedBoosters(0);

    public static int GET_BOOSTER2_SAVED() => SavedBoosters(1);

    public static int GET_BOOSTER3_SAVED() => SavedBoosters(2);

    public static int GET_BOOSTER1_SELECTED() => SelectedBoosters(0);

    public static int GET_BOOSTER2_SELECTED() => SelectedBoosters(1);

    public static int GET_BOOSTER3_SELECTED() => SelectedBoosters(2);

    public static void SET_BOOSTER1(int count) => SetUnlessTooMany(count, 0);

    public static void SET_BOOSTER2(int count) => SetUnlessTooMany(count, 1);

    public static void SET_BOOSTER3(int count) => SetUnlessTooMany(count, 2);

    public static void DEDUCT_A_BOOSTER1() => DeductBooster(0);

    public static void DEDUCT_A_BOOSTER2() => DeductBooster(1);

    public static void DEDUCT_A_BOOSTER3() => DeductBooster(2);

    /// <summary>The slot's count if it is armed, else 0.</summary>
    static int SelectedBoosters(int index) => Armed(index) == 1 ? SavedBoosters(index) : 0;

    static void DeductBooster(int index) => SetBoosters(SavedBoosters(index) - 1, index);

    static void SetUnlessTooMany(int count, int index)
    {
        if (count > MAX_BOOSTERS) Log.Debug("MAX 3 BOOSTERS POSSIBLE TO SET");
        else SetBoosters(count, index);
    }
}
