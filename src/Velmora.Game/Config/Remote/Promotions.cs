using System.Xml.Linq;

namespace Velmora.Game.Config.Remote;

/// <summary>The maker's other games that a configuration promotes.</summary>
sealed record Promotions
{
    public static readonly Promotions None = new();

    /// <summary>
    /// Games past this many, in either list, are left out: each costs a download and a picture in memory. A real list
    /// names a handful, and the sprite screens' strip has ten tiles.
    /// </summary>
    public const int MostGames = 20;

    /// <summary>The game that is offered after a failed level.</summary>
    public (string Picture, string Link) AfterFailure { get; private init; } = ("", "");

    public string PictureFolder { get; private init; } = "";

    /// <summary>The package ids of the more-games list.</summary>
    public ImmutableArray<string> MoreGames { get; private init; } = [];

    /// <summary>The games that are offered after a level.</summary>
    public ImmutableArray<(string PackageId, int Level)> FreeGames { get; private init; } = [];

    public TryGame? TryGame { get; private init; }

    public static Promotions Read(XElement root)
    {
        var hasFreeGames = root.Element("gamepngs") is not null;
        var folder = hasFreeGames ? root.Child("moregamepngs") : root.Element("moregamepngs");
        return new()
        {
            AfterFailure = root.Element("DownLoadFreegame") is { } offer
                ? (offer.Required("FreegameImg"), offer.Required("FreegameLink"))
                : None.AfterFailure,
            PictureFolder = folder?.Required("FolderLocation") ?? "",
            MoreGames = folder is null ? [] : [.. root.Elements("moregame").Take(MostGames).Select(game => game.PackageId())],
            FreeGames = hasFreeGames ? [.. root.Elements("newgame").Take(MostGames).Select(ReadFreeGame)] : [],
            TryGame = root.Element("menu") is { } menu ? ReadTryGame(menu) : null,
        };
    }

    static (string, int) ReadFreeGame(XElement game) => (game.PackageId(), game.Integer("inLevel"));

    static TryGame ReadTryGame(XElement menu) =>
        new(menu.Required("id"), menu.Required("icon"), menu.Required("on") is "" ? null : menu.Integer("on") > 0);
}
