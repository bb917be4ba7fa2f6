using Velmora.Game.Config.Native;

namespace Velmora.Game.Config;

public sealed partial class GameConfigs2015
{
    /// <summary>The key of the stored package id of the game that the player went to install for free lives.</summary>
    public const string ClaimingKey = "CClaiming";

    internal const string ClaimedKey = "Cdone";
    internal const string OfferedGamesKey = "newgames";

    static readonly PerRun<string> claimedGame = new(() => "");
    static readonly PerRun<Sprite?> poster = new();

    /// <summary>The package id of the game that the free-lives page offers.</summary>
    public static ref string currenGame => ref claimedGame.Value;

    /// <summary>The poster of the free-lives page.</summary>
    public static ref Sprite? newGamePic => ref poster.Value;

    /// <summary>The game being claimed, or else the first promoted one that is new to the player. Null for none.</summary>
    public static string? FreeLivesGame => Preferences.GetString(ClaimingKey) is not "" and var claiming
        ? claiming
        : allFreegamesLinkData.FirstOrDefault(IsNewToPlayer);

    /// <summary>Puts <see cref="FreeLivesGame"/> on the free-lives page.</summary>
    public static void OfferFreeLives()
    {
        currenGame = FreeLivesGame ?? "";
        newGamePic = FreeGameImages.GetValueOrDefault(currenGame);
    }

    /// <summary>
    /// Sends the player to the store for the game that earns free lives. The game counts as offered, and its claim as
    /// begun, only once its page has opened.
    /// </summary>
    public static void downLoadNewGame()
    {
        if (currenGame is "" || !OpenStorePage(currenGame)) return;

        Preferences.SetString(ClaimingKey, currenGame);
        Preferences.SetString(OfferedGamesKey, $"{Preferences.GetString(OfferedGamesKey)}_{currenGame}");
        Toast.Show("Come back and Claim after installed the game");
    }

    /// <summary>Grants the free lives if that game is installed by now, and says whether it did.</summary>
    public static bool cliamNow()
    {
        currenGame = Preferences.GetString(ClaimingKey);
        if (!gameConfigs.isGameInstalled(currenGame))
        {
            Toast.Show("Install Game to claim Lives.");
            mee?.Invoke(trythis, 1);
            return false;
        }

        Preferences.SetString(ClaimedKey, currenGame);
        Preferences.SetString(ClaimingKey, "");
        ClaimedSuccessEvent?.Invoke();
        Toast.Show("Congrats! You have earned 2 FREE Lives!");
        currenGame = "";
        return true;
    }

    static bool IsNewToPlayer(string packageId) =>
        !gameConfigs.isGameInstalled(packageId)
        && !$"{Preferences.GetString(OfferedGamesKey)}_".Contains($"_{packageId}_", StringComparison.Ordinal);

    static void trythis() => OpenStorePage(Preferences.GetString(ClaimingKey));

    static bool OpenStorePage(string packageId) => Links.Open($"{getLinkToUrl(packageId)}&referrer=quindle_2lives");
}
