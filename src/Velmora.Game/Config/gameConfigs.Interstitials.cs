using Velmora.Game.Config.Native;
using Velmora.Game.Config.Remote;

namespace Velmora.Game.Config;

public sealed partial class gameConfigs
{
    /// <summary>How long before the gap ends the next interstitial is requested.</summary>
    const int RequestLead = 15;

    int requestAt = 75;
    float adshowenAt = -90;
    float popUpTiming = 1;

    /// <summary>Whose turn the next due slot is, in rotation.</summary>
    PageAction nextRotAdIs = PageAction.ACTION_Admob;

    /// <summary>The least seconds between two native interstitials.</summary>
    public int AdmobTimer { get; set; } = 90;

    /// <summary>Whether due slots go to the native interstitial and the interstitial message in turn.</summary>
    public bool needAdRotation { get; set; }

    /// <summary>The interval of the timed rating prompt; 0 switches it off.</summary>
    public int ratingTimeInSec { get; set; }

    static bool AdvertsRemoved => Preferences.GetString(NoAdsDone) == "true";

    bool AdvertsAllowed => testingBuild || !AdvertsRemoved;

    bool InterstitialIsDue => Time.Now > adshowenAt + AdmobTimer && AdvertsAllowed;

    void SetAdverts(Configuration configuration)
    {
        AdmobTimer = configuration.InterstitialGap ?? AdmobTimer;
        (requestAt, adshowenAt) = AdmobTimer < RequestLead ? (1, -1) : (AdmobTimer - RequestLead, -AdmobTimer);

        var codes = configuration.Codes;
        ListActions(codes.MessagePages == "0" && testingBuild ? "1" : codes.MessagePages, PageAction.ACTION_Chart);
        ListActions(codes.NativePages, PageAction.ACTION_Admob);
        popUpTiming = Time.Now;
    }

    void RunInterstitialSlot()
    {
        if (!needAdRotation || nextRotAdIs == PageAction.ACTION_Admob)
        {
            showAbMobAdFinal5();
        }
        else if (InterstitialIsDue)
        {
            (nextRotAdIs, adshowenAt) = (PageAction.ACTION_Admob, Time.Now);
            CBMessages.showInterstitial();
        }
    }

    /// <summary>Shows the native interstitial when one is due, and otherwise perhaps the rating prompt.</summary>
    void showAbMobAdFinal5()
    {
        if (!InterstitialIsDue)
        {
            OfferTimedRating();
        }
        else if (NativeSide.ShowInterstitial())
        {
            (nextRotAdIs, adshowenAt) = (PageAction.ACTION_Chart, Time.Now);
            Invoke(nextRequest, requestAt);
        }
    }

    void OfferTimedRating()
    {
        if (ratingTimeInSec == 0 || Time.Now <= popUpTiming + ratingTimeInSec) return;
        if (Preferences.GetString(RatedKey) != "false") return;

        NativeSide.SHOWRATING($"If you enjoy playing {gameName}, please take a moment to rate it. Thanks for the support!");
        popUpTiming = Time.Now + 2 * ratingTimeInSec;
    }

    static void nextRequest() => NativeSide.LoadInterstitial();
}
