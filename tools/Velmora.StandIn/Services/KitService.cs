/*
 * Plays the promotion kit's server for the game. Announce puts the addresses of the scripts,
 * pictures and web pages into the host's settings, and Map serves what lies there. The scripts
 * answer from Record and the sample games, unless Reply or GamesReply holds a text to send
 * instead. Pictures come from Posters.
 */
using Velmora.Game.Config.PromotionKit.Records;
using Velmora.StandIn.Pictures;

namespace Velmora.StandIn.Services;

/// <summary>The promotion kit's server: its two scripts, its pictures, and the maker's web pages.</summary>
public sealed class KitService : IService
{
    public const string Path = "/pako/mobile/";
    public const string PicturePath = "/mobilegames/datagames/imgads/";
    public const string SitePath = "/site/";

    public PakoBasicGameSettingsData Record { get; } = new()
    {
        adsVisibility = 1,
        bigAd = SampleGame.All[0].PackageId,
        smallAd = SampleGame.All[1].PackageId,
        moregamesAd = string.Join('|', SampleGame.All.Select(game => game.PackageId)),
        delayInAds = 60,
    };

    /// <summary>Sent in place of <see cref="Record"/>, when set.</summary>
    public string? Reply { get; set; }

    /// <summary>Sent in place of the list of the sample games, when set.</summary>
    public string? GamesReply { get; set; }

    public void Map(IEndpointRouteBuilder routes)
    {
        // Reply is read at each request, so a test can set or clear it while the host runs. The
        // record goes out as an array of one.
        routes.MapPost(Path + "db/getgamesettings.php", () =>
            Reply is null ? Results.Json(new[] { Record }) : Results.Text(Reply));
        routes.MapPost(Path + "db/getmoregames.php", () => GamesReply is null
            ? Results.Json(SampleGame.All.Select(game => new PakoGameListData(game.PackageId, game.Word)))
            : Results.Text(GamesReply));
        routes.MapGet(PicturePath + "{folder}/{id}.jpg", (string folder, string id) => Picture(folder, id));
        routes.MapGet(SitePath + "{page}", (string page) => Results.Text($"The maker's page \"{page}\"."));
    }

    public void Announce(StandInHost host)
    {
        host.Settings["kitAddress"] = host.AddressOf(Path);
        host.Settings["kitPictureAddress"] = host.AddressOf(PicturePath);
        host.Settings["siteAddress"] = host.AddressOf(SitePath);
        // This address and the channel's need no routes of their own, as the page route above
        // answers for any single name below SitePath.
        host.Settings["developerPageAddress"] = host.AddressOf(SitePath + "games");
        host.Settings["channelAddress"] = host.AddressOf(SitePath + "channel");
    }

    /// <summary>
    /// The id may be a package id or a word, as Find takes both; an unknown one becomes "not
    /// found". Any folder but the two named here gives the icon.
    /// </summary>
    static IResult Picture(string folder, string id) => Posters.Of(SampleGame.Find(id), folder switch
    {
        "bigadportrait" => PosterShape.Portrait,
        "bigadlandscape" => PosterShape.Landscape,
        _ => PosterShape.Icon,
    });
}
