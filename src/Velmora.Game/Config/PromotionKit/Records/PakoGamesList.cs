namespace Velmora.Game.Config.PromotionKit.Records;

/// <summary>The kit server's list of the maker's games.</summary>
public sealed class PakoGamesList
{
    public List<PakoGameListData?> gamesdata { get; set; } = [];

    /// <summary>Empty for a game that is not listed.</summary>
    public string GetAppStoreId(string packageName) => gamesdata.Find(game => game?.packageName == packageName)?.appStoreId ?? "";
}
