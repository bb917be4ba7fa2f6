/*
 * Spreads the sample games over the promotions in the configuration and serves the pictures that
 * those entries point to. Announce writes the links and picture addresses, and Map's routes take
 * the same addresses apart again to find the game and the shape. The two must therefore change
 * together.
 */
using System.Xml.Linq;
using Velmora.Game.Config.Native;
using Velmora.StandIn.Pictures;

namespace Velmora.StandIn.Services;

/// <summary>Enters the sample games and the popups after levels in the configuration, and serves the games' pictures.</summary>
public sealed class PromotionService : IService
{
    public const string Path = "/promotions/";

    /// <summary>The first level after which a free game is offered; the next game follows ten levels later.</summary>
    public const int FreeGameLevel = 6;

    public void Map(IEndpointRouteBuilder routes)
    {
        // Answers for pictures that lie directly in the folder given as FolderLocation, where the
        // address names no shape.
        routes.MapGet(Path + "{word}.jpg", (string word) => Posters.Of(SampleGame.Find(word), PosterShape.Tile));
        // The shape is parsed from the enum member's name, which is what PictureOf writes:
        // "Portrait/moonmuffins.jpg" gives the portrait of the first game.
        routes.MapGet(Path + "{shape}/{word}.jpg", (PosterShape shape, string word) => Posters.Of(SampleGame.Find(word), shape));
    }

    public void Announce(StandInHost host)
    {
        var (games, configuration) = (SampleGame.All, host.Configuration);
        host.Settings["supportEmail"] = "support@velmora.example";
        configuration
            .Set("skip", "ratepopup", "3_13").Set("skip", "sharelevels", "4_14").Set("skip", "subcribeon", "5_15")
            .Set("skip", "ratetext", "Five stars would make our day!")
            .Set("moregamepngs", "FolderLocation", host.AddressOf(Path))
            .Set("gamepngs", "FolderLocation", host.AddressOf(Path))
            .Set("mpad", "need", "true").Set("mpad", "linkto", LinkTo(0))
            .Set("mpad", "img1", PictureOf(0, PosterShape.Portrait)).Set("mpad", "img2", PictureOf(0, PosterShape.Landscape))
            .Set("menu", "on", "1").Set("menu", "id", games[1].PackageId).Set("menu", "icon", PictureOf(1, PosterShape.Icon))
            .Set("exitpopupimg", "linkto", LinkTo(2)).Set("exitpopupimg", "img", PictureOf(2, PosterShape.Landscape))
            .Set("DownLoadFreegame", "FreegameLink", LinkTo(3))
            .Set("DownLoadFreegame", "FreegameImg", PictureOf(3, PosterShape.Tile));

        // Set overwrites an attribute, but Add appends nodes, so a second call on the same
        // configuration would enter these games twice.
        configuration.Root.Add(games.Select(game => Entry("moregame", game)));
        // The last two games are the free ones: Tiny Crowns gets level 6 and Parcel Panic level
        // 16.
        configuration.Root.Add(games[^2..].Select((game, i) =>
            Entry("newgame", game, new XAttribute("inLevel", FreeGameLevel + 10 * i))));

        string LinkTo(int game) => Links.ToStore(games[game].PackageId);

        string PictureOf(int game, PosterShape shape) => host.AddressOf($"{Path}{shape}/{games[game].Word}.jpg");
    }

    /// <summary>
    /// A null attribute is ignored by XElement, so an entry without a level simply lacks it.
    /// </summary>
    static XElement Entry(string name, SampleGame game, XAttribute? more = null) =>
        new(name, new XAttribute("packageID", game.PackageId), more);
}
