using Velmora.Game.Config.Adverts.Layer;
using Velmora.Game.Config.PromotionKit;

namespace Velmora.Game.Config.Adverts;

/// <summary>
/// The one door through which screens show and hide adverts. A call whose <c>checkDisableAds</c> is set does nothing
/// once adverts have been bought off. The component keeps the interstitial gap in step with the kit's settings.
/// </summary>
public sealed partial class PakoBridge : KitListener
{
    internal const string RemoveAdsKey = "RemoveAds";
    const int RemoveAdsProduct = 1;

    /// <summary>Every third full-screen slot goes to the in-house advert.</summary>
    const int BigAdPeriod = 3;

    static readonly PerRun<State> state = new(() => new());

    static GoogleAdMobController? Controller => GoogleAdMobController.instance;

    public static void ShowBanner(bool checkDisableAds) => ControllerIf(checkDisableAds)?.ShowBanner();

    public static void ShowBanner(BannerPosition position, bool checkDisableAds) =>
        ControllerIf(checkDisableAds)?.ShowBanner(position);

    public static void HideBanner() => Controller?.DestroyBannerAd();

    public static bool IsBannerVisible() => Controller is { isBannerVisible: true };

    /// <summary>An attempt counts for the gap whether or not an advert was ready.</summary>
    public static void ShowInterstitialAd(bool checkDisableAds)
    {
        if (ControllerIf(checkDisableAds) is not { } controller) return;
        if (state.Value.firstAdCount > 0 && Time.Now < state.Value.lastAdsShownedTime + state.Value.delayInAds) return;

        state.Value.firstAdCount++;
        state.Value.lastAdsShownedTime = Time.Now;
        controller.ShowInterstitialAd();
    }

    public static void ShowInterstialAdOnlyText(bool checkDisableAds) => ShowInterstitialAd(checkDisableAds);

    /// <summary>Fills a full-screen slot with the in-house advert and with interstitials in turn.</summary>
    public static void ShowAdvanceAd()
    {
        if (state.Value.bigAdCount++ % BigAdPeriod == 0) ShowBigAd();
        else ShowInterstitialAd(checkDisableAds: true);
    }

    public static void ShowOpenAd(bool checkDisableAds) => ControllerIf(checkDisableAds)?.ShowAppOpenAd();

    public static bool IsOpenAdAvailable() => Controller?.IsOpenAdAvailable() ?? false;

    /// <param name="callBack">Runs when the advert pays out.</param>
    public static void ShowRewardedVideo(Action callBack, bool checkDisableAds)
    {
        if (ControllerIf(checkDisableAds) is not { } controller) return;

        state.Value.callBack = callBack;
        controller.ShowRewardedAd();
    }

    public static void ShowInterstitialRewardedVideo(Action callBack) => ShowRewardedVideo(callBack, checkDisableAds: false);

    public static bool IsRewardAdsAvaialble() => Controller?.IsRewardAdsAvaialble() ?? false;

    /// <summary>A rewarded advert has paid out.</summary>
    public static void CallBackRewarded() => state.Value.callBack?.Invoke();

    public static void CallBackIRewarded() => CallBackRewarded();

    /// <summary>A product has been bought.</summary>
    public static void CallBackPurchase(int id)
    {
        if (id != RemoveAdsProduct) return;

        Preferences.SetInt(RemoveAdsKey, 1);
        ToastMessage("Successfully Removed Ads");
    }

    public static bool IsRemoveAdsPurchased() => Preferences.GetInt(RemoveAdsKey) == 1;

    public static bool IsAdsDisable() => Controller is { disableAds: true };

    /// <summary>Closes the advert that covers the screen, and says whether there was one.</summary>
    public static bool CloseFullScreenAdvert()
    {
        if (AdvertScreen.IsShowing) AdvertScreen.Existing!.Close();
        else if (IsBigAdVisible()) PakoUI.instance!.ButtonCloseBigAd();
        else return false;

        return true;
    }

    protected override void ServerCallBack(string msg) => state.Value.delayInAds = PakoSettings.basicSettings.delayInAds;

    static GoogleAdMobController? ControllerIf(bool checkDisableAds) =>
        checkDisableAds && IsRemoveAdsPurchased() ? null : Controller;

    sealed class State
    {
        /// <summary>The interstitials asked for in this run. The first is never held back.</summary>
        public int firstAdCount;

        public float lastAdsShownedTime;
        public float delayInAds;
        public int bigAdCount;
        public Action? callBack;
    }
}
