namespace Velmora.Game.Services;

/// <summary>The names of the events that travel through <see cref="ListenerClass"/>.</summary>
public static class TrelEvents
{
    public const string COINS_UPDATED = "coinsupdatedfun";
    public const string MOVES_BUY_STATUS = "movesbuystatusfun";
    public const string LIFE_BUY_STATUS = "lifebuystatusfun";
    public const string TIME_BUY_STATUS = "timebuystatusfun";
    public const string BOOSTER_BUY_STATUS = "boosterbuystatusfun";
    public const string POWERUP_BUY_STATUS = "powerupbuystatusfun";
}
