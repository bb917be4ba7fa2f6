using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.PromotionKit.Records;

namespace Velmora.Game.Config.PromotionKit;

/// <summary>Fetches the pictures of the games that the kit's settings promote, and keeps them for the run.</summary>
public sealed class PakoInHouseAds : KitListener
{
    public static PakoInHouseAds? instance => Singleton<PakoInHouseAds>.Current;

    /// <summary>The full-screen advert for a landscape screen.</summary>
    public InHouseAdsData bigAdData { get; } = new();

    public InHouseAdsData bigAdDataPortrait { get; } = new();
    public InHouseAdsData smallAdData { get; } = new();
    public List<InHouseAdsData> moregamesAdData { get; } = [];

    /// <summary>Fetches a game's picture into a record. A failure is silent, unless somebody waits for the outcome.</summary>
    public void LoadImage(InHouseAdsData record, string folder, string id, Action? methodCall = null) =>
        StartRoutine(LoadPic(record, folder, id, methodCall));

    protected override void OnCreate() => Singleton<PakoInHouseAds>.Current = this;

    protected override void ServerCallBack(string msg)
    {
        if (!PakoSettings.basicSettings.DisablesAds) StartAds(PakoSettings.basicSettings);
    }

    static IEnumerator<Delay> LoadPic(InHouseAdsData record, string folder, string id, Action? methodCall) =>
        Download.Picture(AddressOf(folder, id), picture =>
        {
            if (picture is null && methodCall is null) return;

            record.sprite = picture;
            if (picture is null) PakoBridge.ToastMessage($"Image not found for \n{id}");
            methodCall?.Invoke();
        });

    static string? AddressOf(string folder, string id) =>
        id is not "" && BuildSettings.Current.KitPictureAddress is not "" and var imglink
            ? $"{imglink}{folder}/{Uri.EscapeDataString(id)}.jpg"
            : null;

    void StartAds(PakoBasicGameSettingsData settings)
    {
        Promote(bigAdData, "bigadlandscape", settings.bigAd);
        Promote(bigAdDataPortrait, "bigadportrait", settings.bigAd);
        Promote(smallAdData, "icons", settings.smallAd);

        moregamesAdData.Clear();
        foreach (var id in settings.moregamesAd?.Split('|', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            moregamesAdData.Add(new());
            Promote(moregamesAdData[^1], "moregames", id);
        }
    }

    void Promote(InHouseAdsData record, string folder, string? id)
    {
        record.appId = id ?? "";
        LoadImage(record, folder, record.appId);
    }
}
