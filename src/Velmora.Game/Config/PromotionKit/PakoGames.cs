using Velmora.Game.Config.PromotionKit.Records;

namespace Velmora.Game.Config.PromotionKit;

/// <summary>The maker's pages for this game, and the kit server's list of the maker's games.</summary>
public sealed class PakoGames : Component
{
    const string moreGamesListFileName = "getmoregames.php";
    const string TableName = "gamesdata";
    const string jsonPrefix = """{"gamesdata":""";

    static readonly PerRun<PakoSitesData> site = new(DefaultSite);
    static readonly PerRun<PakoGamesList> gamesListData = new(() => new());
    static readonly PerRun<MoreGamesFetch?> fetched = new();

    public delegate void MoreGamesFetch(string msg);

    public static string privacyPolicyUrl => site.Value.privacyPolicyUrl;
    public static string termsOfUseUrl => site.Value.termsOfUseUrl;

    /// <summary>The store's list of the maker's games.</summary>
    public static string urlPlayStoreAccount => site.Value.urlPlayStoreAccount;

    public static PakoGamesList gamesList => gamesListData.Value;

    /// <summary>Raised when the fetch of the list ends, with "Success" or the error.</summary>
    public static ref MoreGamesFetch? MoreGamesFetchNotifies => ref fetched.Value;

    /// <summary>The labels whose pages differ from those of the settings.</summary>
    public PakoSitesDataScriptable sitesBasicData { get; init; } = new([]);

    protected override void OnStart()
    {
        InitializeBasicSitesData();
        StartRoutine(CallGetGameSettings(TableName));
    }

    static PakoSitesData DefaultSite()
    {
        var settings = BuildSettings.Current;
        return new("", Page("privacy-policy/"), Page("terms-of-use/"), settings.DeveloperPageAddress);

        string Page(string path) => settings.SiteAddress is "" ? "" : settings.SiteAddress + path;
    }

    void InitializeBasicSitesData() => site.Value = sitesBasicData.GetSiteData(gameConfigs.gamePackageID) ?? site.Value;

    static IEnumerator<Delay> CallGetGameSettings(string tableName)
    {
        var reply = KitServer.Post(moreGamesListFileName, new() { ["tablename"] = tableName });
        yield return reply.Done;

        var outcome = KitServer.Read(reply, jsonPrefix, isArray: true, ref gamesListData.Value);
        MoreGamesFetchNotifies?.Invoke(outcome);
    }
}
