using Velmora.Game.Config.Native;
using Velmora.Game.Screens;

namespace Velmora.Game.Config;

/// <summary>The persistent configuration object: it starts the game, and holds what the remote configuration says.</summary>
public sealed partial class gameConfigs : Component
{
    /// <summary>The key of a stored text; "true" switches the native interstitials and the remove-ads popup off.</summary>
    public const string NoAdsDone = "noadsdata";

    /// <summary>The key of a stored text, which is "true" once the player has chosen to rate the game.</summary>
    public const string RatedKey = "rated";

    static readonly PerRun<State> state = new(() => new());

    public static gameConfigs? mee => Singleton<gameConfigs>.Current;

    /// <summary>Whether the page actions, with their failure counters, and the install report run.</summary>
    public static ref bool ForMobile => ref state.Value.ForMobile;

    /// <summary>The load of the title menu has begun.</summary>
    public static ref bool LoadedNextScene => ref state.Value.LoadedNextScene;

    /// <summary>The exit page covers the scene.</summary>
    public static ref bool ismoreGamesShowing => ref state.Value.ExitPageShowing;

    /// <summary>The level of the last page action; -1 after the map was opened from the title.</summary>
    public static ref int currentLevelNumberU5 => ref state.Value.CurrentLevel;

    public static ref string gamePackageID => ref state.Value.PackageId;
    public static ref string rateText => ref state.Value.RateText;
    public static ref string menuAdClickLink => ref state.Value.MenuAdLink;

    /// <summary>The version of the game that is on sale.</summary>
    public static ref string playStoreVersion => ref state.Value.StoreVersion;

    /// <summary>Seconds before the level-complete screen runs its adverts.</summary>
    public static ref float LcAdDelay => ref state.Value.CompleteDelay;

    /// <summary>Seconds before the level-fail screen runs its adverts.</summary>
    public static ref float LfAdDelay => ref state.Value.FailDelay;

    /// <summary>The player's e-mail address, once <see cref="subscribeCheck"/> has found one.</summary>
    public static ref string myEmailJava => ref state.Value.Email;

    /// <summary>Raised when a configuration has been parsed.</summary>
    public static ref Action? DownloadXMLEvent => ref state.Value.Parsed;

    /// <summary>The address of the remote configuration.</summary>
    public string backupLink { get; init; } = "";

    /// <summary>The name of the packaged configuration.</summary>
    public string xmlNameInResouse { get; init; } = "allcommon";

    /// <summary>This game's number in the configuration, which several games share.</summary>
    public int gameXML_ID { get; set; }

    public string adMobID { get; init; } = UnsetAdvertId;
    public string gameName { get; init; } = UnsetGameName;
    public string supportEmail { get; init; } = "";

    /// <summary>A test build shows every advert, whatever the configuration and the player's purchases say.</summary>
    public bool testingBuild { get; init; } = true;

    /// <summary>The levels after which the rate popup is offered.</summary>
    public List<int> ratingPopupInThisLevels { get; set; } = [1, 7, 13, 27, 39, 45, 63];

    public List<int> RemoveAdsPopupInThisLevels { get; set; } = [];
    public List<int> SharePopupInThisLevels { get; set; } = [];
    public List<int> SubscribePopupInThisLevels { get; set; } = [];

    /// <summary>The level of each entry of <see cref="GameConfigs2015.allFreegamesLinkData"/>.</summary>
    public List<int> FreeGamePopupInThisLevels { get; set; } = [];

    /// <summary>The title menu's object to activate when a newer version is on sale.</summary>
    public SceneObject? updatePopup { get; set; }

    /// <summary>The title menu's <see cref="IExitReceiver"/>.</summary>
    public SceneObject? newExitObjectU5 { get; set; }

    /// <summary>Shows or hides the exit page. Where the title's is gone, the persistent one answers.</summary>
    public void forRateCheck()
    {
        if ((newExitObjectU5.OrNull()?.Get<IExitReceiver>() ?? Stage.Find<IExitReceiver>()) is not { } page) return;

        ismoreGamesShowing = !ismoreGamesShowing;
        if (ismoreGamesShowing) page.showNewExitU5();
        else page.hideNewExitU5();
    }

    public void jarToast(string message) => Toast.Show(message);

    public void shareWhatsapp(string text) => NativeSide.Share(text);

    public void shareTwitter(string text) => NativeSide.Share(text);

    public void shareFBMessenger(string text) => NativeSide.Share(text);

    /// <summary>False, and the player told, when no mail opened.</summary>
    public bool sendGmailFeebBack(string subject, string text) => NativeSide.SendMail(subject, text, supportEmail);

    public static bool isGameInstalled(string packageId) => NativeSide.IsInstalled(packageId);

    /// <summary>Whether the system knows the player's e-mail address, which is then in <see cref="myEmailJava"/>.</summary>
    public static bool subscribeCheck()
    {
        var address = NativeSide.PlayerEmail;
        if (address is "" || address.Equals(NativeSide.NoEmail, StringComparison.OrdinalIgnoreCase)) return false;

        myEmailJava = address;
        return true;
    }

    public static void subscribeMeNow(string email, bool confirmation)
    {
        const int ShortestAddress = 5;
        if (email.Length < ShortestAddress) Toast.Show("Please Enter Email Address");
        else if (confirmation) Toast.Show("Subscribed Successfully...!");
    }

    /// <summary>Gives a stored switch the text "false" unless it has one.</summary>
    internal static void SeedFalse(string key)
    {
        if (!Preferences.HasString(key)) Preferences.SetString(key, "false");
    }

    sealed class State
    {
        public bool ForMobile = true;
        public bool LoadedNextScene;
        public bool ExitPageShowing;
        public int CurrentLevel;
        public string PackageId = BuildSettings.Current.PackageId;
        public string RateText = "It'll help us a lot!";
        public string MenuAdLink = "";
        public string StoreVersion = "0.1";
        public float CompleteDelay = 1.3f;
        public float FailDelay = 0.7f;
        public string Email = "";
        public Action? Parsed;
    }
}
