using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.PromotionKit.Records;
using Velmora.Game.Config.Remote;

namespace Velmora.Game.Config.PromotionKit;

/// <summary>Fetches the pictures of the games that the kit's settings promote, and keeps them for the run.</summary>
public sealed class PakoInHouseAds : KitListener
{
    const string LandscapeFolder = "bigadlandscape";
    const string PortraitFolder = "bigadportrait";

    public static PakoInHouseAds? instance => Singleton<PakoInHouseAds>.Current;

    /// <summary>The full-screen advert for a landscape screen.</summary>
    public InHouseAdsData bigAdData { get; } = new();

    public InHouseAdsData bigAdDataPortrait { get; } = new();
    public InHouseAdsData smallAdData { get; } = new();
    public List<InHouseAdsData> moregamesAdData { get; } = [];

    /// <summary>The largest box, in design pixels, that each kind of picture is shown in; none is kept larger.</summary>
    public required Vector2 LandscapeSize { get; init; }

    /// <inheritdoc cref="LandscapeSize"/>
    public required Vector2 PortraitSize { get; init; }

    /// <summary>The box of an icon or of a game in the grid.</summary>
    public required Vector2 IconSize { get; init; }

    /// <summary>Fetches a game's picture into a record. A failure is silent, unless somebody waits for the outcome.</summary>
    public void LoadImage(InHouseAdsData record, string folder, string id, Action? methodCall = null) =>
        StartRoutine(LoadPic(record, folder, id, SizeOf(folder), methodCall));

    protected override void OnCreate() => Singleton<PakoInHouseAds>.Current = this;

    protected override void ServerCallBack(string msg)
    {
        if (!PakoSettings.basicSettings.DisablesAds) StartAds(PakoSettings.basicSettings);
    }

    static IEnumerator<Delay> LoadPic(InHouseAdsData record, string folder, string id, Vector2 shownAt, Action? methodCall) =>
        Download.Picture(AddressOf(folder, id), shownAt, picture =>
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

    Vector2 SizeOf(string folder) => folder switch
    {
        LandscapeFolder => LandscapeSize,
        PortraitFolder => PortraitSize,
        _ => IconSize,
    };

    void StartAds(PakoBasicGameSettingsData settings)
    {
        Promote(bigAdData, LandscapeFolder, settings.bigAd);
        Promote(bigAdDataPortrait, PortraitFolder, settings.bigAd);
        Promote(smallAdData, "icons", settings.smallAd);

        moregamesAdData.Clear();
        var games = settings.moregamesAd?.Split('|', StringSplitOptions.RemoveEmptyEntries) ?? [];
        foreach (var id in games.Take(Promotions.MostGames))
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
