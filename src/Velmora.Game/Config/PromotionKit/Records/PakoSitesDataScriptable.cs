/*
 * Looks up a label's pages from a game's package id.
 */
namespace Velmora.Game.Config.PromotionKit.Records;

/// <summary>The pages of all the maker's labels.</summary>
public sealed record PakoSitesDataScriptable(IReadOnlyList<PakoSitesData> listOfSitesData)
{
    /// <summary>
    /// The first match in list order wins, ignoring case; null when none matches.
    /// </summary>
    public PakoSitesData? GetSiteData(string packageName) =>
        listOfSitesData.FirstOrDefault(site => packageName.Contains(site.siteName, StringComparison.OrdinalIgnoreCase));
}
