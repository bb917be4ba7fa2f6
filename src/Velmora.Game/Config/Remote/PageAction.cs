namespace Velmora.Game.Config.Remote;

/// <summary>What the configuration can list for a page.</summary>
enum PageAction
{
    /// <summary>Sends the interstitial message to <see cref="CBMessages"/>.</summary>
    ACTION_Chart,

    /// <summary>Shows the native interstitial.</summary>
    ACTION_Admob,
}
