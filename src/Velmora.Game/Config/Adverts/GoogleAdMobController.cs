using Velmora.Game.Config.Adverts.Layer;
using Velmora.Game.Config.PromotionKit;

namespace Velmora.Game.Config.Adverts;

/// <summary>Decides when each format of advert is asked for. The kit's settings start it.</summary>
public sealed class GoogleAdMobController : KitListener
{
    const string Keyword = "orvin-admob-sample";
    const string TestUnitId = "test";
    const float RetryTime = 12;
    const float RewardedRetryTime = 5;

    AdvertSlot banner = null!;
    AdvertSlot interstitial = null!;
    AdvertSlot rewarded = null!;
    Advert? appOpenAd;

    public static GoogleAdMobController? instance => Singleton<GoogleAdMobController>.Current;

    /// <summary>Asks for the server's test adverts in place of the game's own.</summary>
    public bool useTestAds { get; init; }

    /// <summary>Nothing is asked for until the kit's settings have allowed it.</summary>
    public bool disableAds { get; private set; } = true;

    /// <summary>A show call has found the banner loaded, and it has not been destroyed since.</summary>
    public bool isBannerVisible { get; private set; }

    /// <summary>A map has its counters along the top; the title and the end screens have buttons along the bottom.</summary>
    static BannerPosition bannerPos => Stage.SceneName == SceneNames.LevelSelection ? BannerPosition.Bottom : BannerPosition.Top;

    public void ShowBanner(BannerPosition? position = null)
    {
        if (banner.Result != eEventResult.loaded)
        {
            banner.DoAction();
            return;
        }

        isBannerVisible = true;
        if (position is { } edge) BannerStrip.Existing?.MoveTo(edge);
    }

    public void DestroyBannerAd()
    {
        isBannerVisible = false;
        banner.Destroy();
    }

    public void ShowInterstitialAd()
    {
        if (interstitial.Current?.Show() != true) interstitial.DoAction();
    }

    public void DestroyInterstitialAd() => interstitial.Destroy();

    public void ShowRewardedAd()
    {
        if (rewarded.Current is not { } advert) PakoBridge.ToastMessage("Rewarded ad is not ready yet.");
        else if (!advert.Show()) rewarded.OnAd(AdvertEvents.FailedToShow);
    }

    /// <summary>A rewarded advert has been asked for, whether or not it has arrived.</summary>
    public bool IsRewardAdsAvaialble() => rewarded.Current is not null;

    public bool IsOpenAdAvailable() => appOpenAd is { IsLoaded: true };

    /// <summary>There is one for each start of the adverts; none follows it.</summary>
    public void ShowAppOpenAd() => appOpenAd?.Show();

    internal Advert Request(AdvertFormat format, string unitId, Action<string> listener)
    {
        if (format == AdvertFormat.Banner) BannerStrip.Existing?.MoveTo(bannerPos);

        var unit = useTestAds ? TestUnitId : unitId;
        return Advert.Request(format, listener, ("app", BuildSettings.Current.AdvertAppId), ("unit", unit), ("keyword", Keyword));
    }

    protected override void OnCreate()
    {
        Singleton<GoogleAdMobController>.Current = this;
        var settings = BuildSettings.Current;
        banner = new(this, AdvertFormat.Banner, settings.BannerUnitId, RetryTime);
        interstitial = new(this, AdvertFormat.Interstitial, settings.InterstitialUnitId, RetryTime);
        rewarded = new(this, AdvertFormat.Rewarded, settings.RewardedUnitId, RewardedRetryTime);
    }

    protected override void OnSceneLoaded() => BannerStrip.Existing?.MoveTo(bannerPos);

    protected override void OnAppPause(bool paused)
    {
        if (!paused) PakoBridge.ShowOpenAd(checkDisableAds: true);
    }

    protected override void ServerCallBack(string msg)
    {
        Log.Debug($"Server Call Back {msg}");
        disableAds = PakoSettings.basicSettings.DisablesAds;
        if (disableAds) return;

        interstitial.DoAction();
        rewarded.DoAction();
        appOpenAd = Request(AdvertFormat.AppOpen, BuildSettings.Current.AppOpenUnitId, OnAppOpenAd);
    }

    static void OnAppOpenAd(string id)
    {
        if (id == AdvertEvents.Opening) Log.Debug("AppOpenAd presented.");
        if (id == AdvertEvents.Closed) Log.Debug("AppOpenAd dismissed.");
    }
}
