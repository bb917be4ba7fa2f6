using Velmora.Game.Config.Native;
using Velmora.Game.Config.Remote;

namespace Velmora.Game.Config;

public sealed partial class GameConfigs2015
{
    const string DefaultTryGame = "com.zelvosolutions.pellavine";

    static readonly PerRun<Promotions> promotions = new(() => Promotions.None);
    static readonly PerRun<Dictionary<string, Sprite>> moreGameImages = new(() => []);
    static readonly PerRun<Dictionary<string, Sprite>> freeGameImages = new(() => []);

    /// <summary>The package id of each game of the more-games list.</summary>
    public static ImmutableArray<string> MoreGameIds => promotions.Value.MoreGames;

    /// <summary>The picture address of each game of the more-games list.</summary>
    public static string[] allMoregamesImgData => [.. promotions.Value.MoreGames.Select(getPngUrl)];

    /// <summary>The store link of each game of the more-games list.</summary>
    public static string[] allMoregamesLinkData => [.. promotions.Value.MoreGames.Select(getLinkToUrl)];

    /// <summary>The picture address of each game that is offered after a level.</summary>
    public static string[] allFreegamesImgData => [.. allFreegamesLinkData.Select(getPngUrl)];

    /// <summary>The package id of each game that is offered after a level.</summary>
    public static string[] allFreegamesLinkData => [.. promotions.Value.FreeGames.Select(game => game.PackageId)];

    /// <summary>The more-games pictures that have arrived, by their address.</summary>
    public static Dictionary<string, Sprite> MoreGameImages => moreGameImages.Value;

    /// <summary>The free-game pictures that have arrived, by package id.</summary>
    public static Dictionary<string, Sprite> FreeGameImages => freeGameImages.Value;

    public static string MoreGamesPngLocation => promotions.Value.PictureFolder;

    /// <summary>The picture address of the game that is offered after a failed level; empty for none.</summary>
    public static string DownLoadFreegameImg => promotions.Value.AfterFailure.Picture;

    /// <summary>The link of the game that is offered after a failed level; empty for none.</summary>
    public static string DownLoadFreegameData => promotions.Value.AfterFailure.Link;

    /// <summary>The package id of the game on the title menu's try-game button.</summary>
    public string IconBundleID { get; private set; } = DefaultTryGame;

    public bool IsNeedMenuTryGame { get; private set; } = true;

    /// <summary>That game's icon, once it has arrived.</summary>
    public Sprite? IconSprite { get; private set; }

    /// <summary>The largest box, in design pixels, that a promoted game's picture is shown in; none is kept larger.</summary>
    public required Vector2 PosterSize { get; init; }

    /// <summary>A game's store link, for <see cref="Links.Open"/>.</summary>
    public static string getLinkToUrl(string packageId) => Links.ToStore(packageId);

    /// <summary>The picture of "com.maker.game" is "game.jpg" in the pictures' folder.</summary>
    public static string getPngUrl(string packageId) =>
        $"{MoreGamesPngLocation}{Uri.EscapeDataString(packageId.Split('.')[2])}.jpg";

    /// <summary>Opens the game that the menu advert promotes.</summary>
    public static void moreGames() => Links.Open($"{gameConfigs.menuAdClickLink}&referrer=quindle");

    /// <summary>Fetches a picture into an image, whatever becomes of its scene. A failure leaves the image as it is.</summary>
    public void LoadImage(string address, Image image) => Fetch(address, image.Size, picture => image.Sprite = picture);

    /// <summary>Publishes the promoted games and fetches their pictures. Nothing waits for those.</summary>
    internal void setMoreGames(Promotions promoted)
    {
        promotions.Value = promoted;
        gameConfigs.mee?.FreeGamePopupInThisLevels = [.. promoted.FreeGames.Select(game => game.Level)];
        foreach (var address in allMoregamesImgData)
            Fetch(address, PosterSize, picture => MoreGameImages.TryAdd(address, picture));
        foreach (var (id, address) in allFreegamesLinkData.Zip(allFreegamesImgData))
            Fetch(address, PosterSize, picture => FreeGameImages.TryAdd(id, picture));
        if (promoted.TryGame is { } game) SetMenuTryGame(game);
    }

    void SetMenuTryGame(TryGame game)
    {
        IconBundleID = game.PackageId is "" ? DefaultTryGame : game.PackageId;
        IsNeedMenuTryGame = game.IsOn ?? IsNeedMenuTryGame;
        Fetch(game.Icon, PosterSize, icon => IconSprite = icon);
    }

    void Fetch(string address, Vector2 shownAt, Action<Sprite> arrived) =>
        StartRoutine(Download.Picture(address, shownAt, picture =>
        {
            if (picture is not null) arrived(picture);
        }));
}
