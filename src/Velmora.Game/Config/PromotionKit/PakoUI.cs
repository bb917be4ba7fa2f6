using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Native;
using Velmora.Game.Config.PromotionKit.Records;

namespace Velmora.Game.Config.PromotionKit;

/// <summary>The promotion kit's persistent screen: its toast and the in-house full-screen advert.</summary>
public sealed class PakoUI : Component
{
    const float ToastTime = 2;

    /// <summary>A panel took the banner down, and is to put it back.</summary>
    bool loadBannerOnClose;

    public static PakoUI? instance => Singleton<PakoUI>.Current;

    public SceneObject objToastMsg { get; set; } = null!;
    public Text textToastMsg { get; set; } = null!;

    /// <summary>The advert's panel for a portrait screen.</summary>
    public MoreGamesContent bigAdContentP { get; set; } = null!;

    /// <summary>The advert's panel for a landscape screen.</summary>
    public MoreGamesContent bigAdContentL { get; set; } = null!;

    public void ShowToastMsg(string msg)
    {
        textToastMsg.Value = Toast.Cut(msg);
        objToastMsg.SetActive(true);
        CancelInvoke(DisableToastMessage);
        Invoke(DisableToastMessage, ToastTime);
    }

    /// <summary>Shows the advert if its picture has arrived. One that is showing already keeps its claim on the banner.</summary>
    public void ShowBigAd()
    {
        if (IsBigAdActive()) return;

        SetMoreGames();
        var panel = IsPortrait() ? bigAdContentP : bigAdContentL;
        if (panel.img.Sprite is null || PakoBridge.IsRemoveAdsPurchased()) return;

        panel.rect.SetActive(true);
        HideBannerForOverlapping();
    }

    public bool IsBigAdActive() => bigAdContentP.rect.IsActive || bigAdContentL.rect.IsActive;

    public void ButtonCloseBigAd()
    {
        ShowBannerIfWasShowing();
        bigAdContentP.rect.SetActive(false);
        bigAdContentL.rect.SetActive(false);
    }

    /// <summary>The kit has no exit advert of its own: this only readies the panels.</summary>
    public void ShowExitAd()
    {
        if (!PakoBridge.IsRemoveAdsPurchased()) SetMoreGames();
    }

    public void ButtonCloseExitPic() => ShowBannerIfWasShowing();

    public void ShowMoreGames()
    {
        SetMoreGames();
        Links.Open(PakoGames.urlPlayStoreAccount);
    }

    public void ButtonCloseMoreGames() => ShowBannerIfWasShowing();

    protected override void OnCreate() => Singleton<PakoUI>.Current = this;

    static bool IsPortrait() => Screen.Height >= Screen.Width;

    static void SetLinkAndImage(MoreGamesContent panel, InHouseAdsData? record)
    {
        panel.rect.SetActive(false);
        (panel.img.Sprite, panel.appid) = (record?.sprite, record?.appId ?? "");
    }

    void SetMoreGames()
    {
        SetLinkAndImage(bigAdContentL, PakoInHouseAds.instance?.bigAdData);
        SetLinkAndImage(bigAdContentP, PakoInHouseAds.instance?.bigAdDataPortrait);
    }

    void DisableToastMessage() => objToastMsg.SetActive(false);

    void HideBannerForOverlapping()
    {
        loadBannerOnClose = PakoBridge.IsBannerVisible();
        PakoBridge.HideBanner();
    }

    void ShowBannerIfWasShowing()
    {
        if (!loadBannerOnClose) return;

        loadBannerOnClose = false;
        PakoBridge.ShowBanner(checkDisableAds: true);
    }
}
