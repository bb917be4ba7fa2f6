namespace Velmora.Game.Config.Remote;

/// <summary>What the configuration can list for a page.</summary>
enum PageAction
{
    InterstitialMessage,
    NativeInterstitial,
}
