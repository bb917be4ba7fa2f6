using Velmora.Game.Config.Adverts.Layer;
using Velmora.StandIn;
using Velmora.StandIn.Services;

namespace Velmora.Game.Tests.Config;

/// <summary>What the advert and promotion tests arrange and look at.</summary>
static class Wire
{
    /// <summary>The advert server and the kit's, without the configuration's page actions.</summary>
    public static StandInHost AdvertHost()
    {
        var host = StandInHost.Start(new StoreService(), new AdvertService(), new KitService());
        host.Configuration.Set("g1", "st", "0_0_0");
        return host;
    }

    /// <summary>The promotions without an advert server.</summary>
    public static StandInHost PromotionHost() =>
        StandInHost.Start(new StoreService(), new ReportService(), new KitService(), new PromotionService());

    extension(GameDriver game)
    {
        /// <summary>The link that the game opened last.</summary>
        public Uri? Opened => game.Host.Platform.OpenedLinks.LastOrDefault();

        /// <summary>How often the advert controller has asked for a format.</summary>
        public int Asked(AdvertFormat format) => game.Host.Web.Sent.Count(query =>
            query.Address.AbsolutePath.EndsWith($"/{format}", StringComparison.OrdinalIgnoreCase)
            && query.Address.Query.Contains("keyword=", StringComparison.Ordinal));

        public bool HasBanner => game.Control("CloseBanner") is not null;
    }
}
