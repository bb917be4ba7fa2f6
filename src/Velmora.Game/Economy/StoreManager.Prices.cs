/*
 * Pairs each coin price with a method that charges it through CHECK_COINS_AND_DEDUCT, which either
 * deducts the whole price and returns true, or takes nothing and returns false. The methods only
 * take coins: the caller must hand over the goods, and only on true.
 */
namespace Velmora.Game.Economy;

// What things cost. Each GET operation takes its price and says whether it was paid.
public sealed partial class StoreManager
{
    public const int moves_amt = 25;
    public const int time_amt = 25;
    public const int life_amt = 100;
    public const int skiplevel_amt = 300;
    public const int row_amt = 50;
    public const int column_amt = 75;
    public const int colorBomb_amt = 125;
    /// <summary>
    /// BoosterPurchaseAmounts also reads this price, so a change here reaches that table too.
    /// </summary>
    public const int lolypop_amt = 50;
    public const int magicball_amt = 125;
    public const int chocopluspwr_amt = 125;
    public const int freeswitch_amt = 75;
    public const int chocogrid_amt = 100;
    public const int colorchanger_amt = 100;

    public static bool GETMOVES() => CHECK_COINS_AND_DEDUCT(moves_amt);

    public static bool GETTIME() => CHECK_COINS_AND_DEDUCT(time_amt);

    /// <summary>
    /// Pays for a whole refill, not one life. With 120 coins it leaves 20 and returns true; with 99
    /// it returns false.
    /// </summary>
    public static bool GETLIVES() => CHECK_COINS_AND_DEDUCT(life_amt);

    public static bool GETSKIPLEVEL() => CHECK_COINS_AND_DEDUCT(skiplevel_amt);

    public static bool GETROWCLEAR_BOOSTER() => CHECK_COINS_AND_DEDUCT(row_amt);

    public static bool GETCOLUMNCLEAR_BOOSTER() => CHECK_COINS_AND_DEDUCT(column_amt);

    public static bool GETCOLOR_BOOSTER() => CHECK_COINS_AND_DEDUCT(colorBomb_amt);

    public static bool GET_LOLYPOP() => CHECK_COINS_AND_DEDUCT(lolypop_amt);

    public static bool GET_MAGICALBALL() => CHECK_COINS_AND_DEDUCT(magicball_amt);

    public static bool GET_CHOCOPLUSPOWER() => CHECK_COINS_AND_DEDUCT(chocopluspwr_amt);

    public static bool GET_FREESWITCH() => CHECK_COINS_AND_DEDUCT(freeswitch_amt);

    public static bool GET_CHOCOGRID() => CHECK_COINS_AND_DEDUCT(chocogrid_amt);

    public static bool GET_COLORCHANGER() => CHECK_COINS_AND_DEDUCT(colorchanger_amt);
}
