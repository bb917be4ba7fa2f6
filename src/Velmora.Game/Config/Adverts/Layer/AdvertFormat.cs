namespace Velmora.Game.Config.Adverts.Layer;

/// <summary>The shapes of advert. A format's name, in lower case, is its path on the advert server.</summary>
public enum AdvertFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}
