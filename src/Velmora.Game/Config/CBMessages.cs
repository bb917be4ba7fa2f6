namespace Velmora.Game.Config;

/// <summary>Where a second advert network would be. This game has none, so its slots pass without an advert.</summary>
static class CBMessages
{
    public static void showInterstitial() => Log.Debug("The interstitial message's slot passes without an advert.");
}
