namespace Velmora.Game.Config.Adverts;

/// <summary>The one door through which screens show and hide adverts.</summary>
public static partial class PakoBridge
{
    public static void ShowBanner(bool checkDisableAds) { }
    public static void HideBanner() { }
    public static void ShowInterstitialAd(bool checkDisableAds) { }
    public static void ShowOpenAd(bool checkDisableAds) { }
    public static void ShowBigAd() { }
    public static bool IsBigAdVisible() => false;
}
