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

    AdvertSlot bannerView = null!;
    AdvertSlot interstitialAd = null!;
    AdvertSlot rewardedAd = null!;
    Advert? appOpenAd;

    public static GoogleAdMobController? instance => Singleton<GoogleAdMobController>.Current;

    /// <summary>Asks for the server's test adverts in place of the game's own.</summary>
    public bool useTestAds { get; init; }

    /// <summary>Nothing is asked for until the kit's settings have allowed it.</summary>
    public bool disableAds { get; private set; } = true;

    /// <summary>A show call has found the banner loaded, and it has not been destroyed since.</summary>
    public bool isBannerVisible { get; private set; }

    // The ids by which the advert service knows the game, and the place of each format in it.
    static string android_App_Id => BuildSettings.Current.AdvertAppId;
    static string android_Banner_Id => BuildSettings.Current.BannerUnitId;
    static string android_Interstitial_Id => BuildSettings.Current.InterstitialUnitId;
    static string android_Rewarded_Id => BuildSettings.Current.RewardedUnitId;
    static string android_OpenAd_Id => BuildSettings.Current.AppOpenUnitId;

    eEventResult resultBanner => bannerView.Result;

    /// <summary>A map has its counters along the top; the title and the end screens have buttons along the bottom.</summary>
    static BannerPosition bannerPos => Stage.SceneName == SceneNames.LevelSelection ? BannerPosition.Bottom : BannerPosition.Top;

    public void ShowBanner(BannerPosition? position = null)
    {
        if (resultBanner != eEventResult.loaded)
        {
            DoBannerAction();
            return;
        }

        isBannerVisible = true;
        if (position is { } edge) BannerStrip.Existing?.MoveTo(edge);
    }

    public void DestroyBannerAd()
    {
        isBannerVisible = false;
        bannerView.Destroy();
    }

    public void ShowInterstitialAd()
    {
        if (interstitialAd.Current?.Show() != true) DoActionInt();
    }

    public void DestroyInterstitialAd() => interstitialAd.Destroy();

    public void ShowRewardedAd()
    {
        if (rewardedAd.Current is not { } advert) PakoBridge.ToastMessage("Rewarded ad is not ready yet.");
        else if (!advert.Show()) OnAdRV(AdvertEvents.FailedToShow);
    }

    /// <summary>A rewarded advert has been asked for, whether or not it has arrived.</summary>
    public bool IsRewardAdsAvaialble() => rewardedAd.Current is not null;

    public bool IsOpenAdAvailable() => appOpenAd is { IsLoaded: true };

    /// <summary>There is one for each start of the adverts; none follows it.</summary>
    public void ShowAppOpenAd() => appOpenAd?.Show();

    protected override void OnCreate()
    {
        Singleton<GoogleAdMobController>.Current = this;
        bannerView = new(this, RequestBanner, RetryTime);
        interstitialAd = new(this, () => Request(AdvertFormat.Interstitial, android_Interstitial_Id, OnAdInt), RetryTime);
        rewardedAd = new(this, () => Request(AdvertFormat.Rewarded, android_Rewarded_Id, OnAdRV), RewardedRetryTime);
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

        DoActionInt();
        DoActionRV();
        appOpenAd = Request(AdvertFormat.AppOpen, android_OpenAd_Id, OnAppOpenAd);
    }

    Advert RequestBanner()
    {
        BannerStrip.Existing?.MoveTo(bannerPos);
        return Request(AdvertFormat.Banner, android_Banner_Id, OnAdBanner);
    }

    Advert Request(AdvertFormat format, string unitId, Action<string> listener) => Advert.Request(
        format, listener, ("app", android_App_Id), ("unit", useTestAds ? TestUnitId : unitId), ("keyword", Keyword));

    void DoBannerAction() => bannerView.DoAction();

    void DoActionInt() => interstitialAd.DoAction();

    void DoActionRV() => rewardedAd.DoAction();

    void OnAdBanner(string id) => bannerView.OnAd(id);

    void OnAdInt(string id) => interstitialAd.OnAd(id);

    void OnAdRV(string id)
    {
        if (id == AdvertEvents.Rewarded) PakoBridge.CallBackRewarded();
        rewardedAd.OnAd(id);
    }

    static void OnAppOpenAd(string id)
    {
        if (id == AdvertEvents.Opening) Log.Debug("AppOpenAd presented.");
        if (id == AdvertEvents.Closed) Log.Debug("AppOpenAd dismissed.");
    }
}
