namespace Velmora.Game.Services;

/// <summary>The persistent relay of store and purchase events, which refreshes the counts that the scene shows.</summary>
public sealed class ListenerClass : Component
{
    /// <summary>Delivers one of the <see cref="TrelEvents"/>. Before the relay exists, events are dropped.</summary>
    public static void sendEventTypeOf(string eventtype, object? paramsExtra = null)
    {
        if (Singleton<ListenerClass>.Current is null) return;
        Log.Debug($"***TrelEvent Fired {eventtype} ={paramsExtra}");
    }

    protected override void OnStart() => Singleton<ListenerClass>.Current = this;
}
