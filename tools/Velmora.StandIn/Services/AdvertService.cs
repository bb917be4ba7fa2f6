/*
 * Answers advert requests with posters and enters what the game needs to ask for them. Announce
 * writes the address and the ids into the host's settings and the switches into its configuration;
 * Map's route then hands out the next game's picture at each request.
 */
using Velmora.StandIn.Pictures;

namespace Velmora.StandIn.Services;

/// <summary>Serves the adverts of all three channels, the sample games in turn, and switches the page actions on.</summary>
public sealed class AdvertService : IService
{
    public const string Path = "/adverts/";

    /// <summary>
    /// Shared by requests that may run at once, hence the interlocked step. It is raised before
    /// use, so the first advert shows the game at index 1.
    /// </summary>
    int served;

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet(Path + "{format}", (string format) => Posters.Of(
        SampleGame.All[Interlocked.Increment(ref served) % SampleGame.All.Length],
        format == "banner" ? PosterShape.Banner : PosterShape.Portrait));

    public void Announce(StandInHost host)
    {
        host.Settings["advertAddress"] = host.AddressOf(Path);
        string[] ids =
            ["advertApp", "bannerUnit", "interstitialUnit", "rewardedUnit", "appOpenUnit", "videoGame", "nativeAdvert"];
        // Each id is its own name without the ending: "bannerUnitId" is set to "bannerUnit".
        foreach (var id in ids) host.Settings[$"{id}Id"] = id;

        host.Configuration.Set("g1", "st", "1_12345_12345r").Set("g1", "adtoaddelay", "90").Set("skip", "noads", "2_12");
    }
}
