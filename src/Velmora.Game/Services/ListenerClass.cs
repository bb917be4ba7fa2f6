using System.Collections.Frozen;
using Velmora.Game.Economy;
using Velmora.Game.Economy.Boosters;

namespace Velmora.Game.Services;

/// <summary>The persistent relay of store and purchase events, which refreshes the counts that the scene shows.</summary>
public sealed class ListenerClass : Component
{
    /// <summary>The name of the objects whose texts follow the coin total.</summary>
    public const string CoinCounterName = "totalcoins";

    /// <summary>What each event does with its argument. Those without a handler are only logged.</summary>
    static readonly FrozenDictionary<string, Action<object?>?> Handlers = new Dictionary<string, Action<object?>?>
    {
        [TrelEvents.COINS_UPDATED] = _ => coinsupdatedfun(),
        [TrelEvents.POWERUP_BUY_STATUS] = key => powerupbuystatusfun(key as string),
        [TrelEvents.MOVES_BUY_STATUS] = null,
        [TrelEvents.TIME_BUY_STATUS] = null,
        [TrelEvents.LIFE_BUY_STATUS] = null,
        [TrelEvents.BOOSTER_BUY_STATUS] = null,
    }.ToFrozenDictionary();

    /// <summary>Delivers one of the <see cref="TrelEvents"/>. Before the relay exists, events are dropped.</summary>
    public static void sendEventTypeOf(string eventtype, object? paramsExtra = null)
    {
        if (Singleton<ListenerClass>.Current is null) return;

        if (!Handlers.TryGetValue(eventtype, out var handler))
        {
            Log.Warning($"The event {eventtype} has no receiver.");
            return;
        }

        Log.Debug($"***TrelEvent Fired {eventtype} ={paramsExtra ?? StoreManager.coins}");
        handler?.Invoke(paramsExtra);
    }

    protected override void OnStart() => Singleton<ListenerClass>.Current = this;

    static void coinsupdatedfun()
    {
        foreach (var counter in Stage.FindAll(obj => obj.Name == CoinCounterName))
            counter.Get<Text>()?.Value = $"{StoreManager.coins}";
        Store.Existing?.UpdateCoinsText();
    }

    static void powerupbuystatusfun(string? product_Id)
    {
        if (Singleton<ExtraPack>.Current is not { } strip) Log.Debug("No Booster Panel in the Scene..");
        else if (StoreManager.SlotKeys.IndexOf(product_Id!) is >= 0 and var slot) strip.ShowStock(slot);
    }
}
