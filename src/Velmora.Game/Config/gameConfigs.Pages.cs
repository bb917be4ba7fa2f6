using System.Globalization;
using Velmora.Game.Config.Native;
using Velmora.Game.Config.Remote;

namespace Velmora.Game.Config;

public sealed partial class gameConfigs
{
    public const string MENU_page = "menupage";
    public const string INGAME_page = "ingamepage";
    public const string LEVELCOMPLETE_page = "levelcompletpage";
    public const string LEVELFAIL_page = "levelfailpage";
    public const string OTHER_page = "otherspage";

    /// <summary>The pages in the order of their digits in the advert codes, from 1.</summary>
    static readonly ImmutableArray<string> Pages = [MENU_page, INGAME_page, LEVELCOMPLETE_page, LEVELFAIL_page, OTHER_page];

    /// <summary>What the configuration lists for each page.</summary>
    readonly List<PageAction> MENUfs = [], INGAMEfs = [], LEVELCOMPLETEfs = [], LEVELFAILfs = [], OTHERSfs = [];

    /// <summary>No native interstitial has been requested yet.</summary>
    bool firstTimeAdmob = true;

    /// <summary>How often a level was failed since it was last won.</summary>
    public static int FailuresOf(int level) => Preferences.GetInt(FailuresKey(level));

    /// <summary>A screen has appeared: keeps the level's failure count, and runs the actions listed for that page.</summary>
    public void runActions(string actionn, int levelNumber)
    {
        currentLevelNumberU5 = levelNumber;
        if (!ForMobile) return;

        if (actionn == LEVELFAIL_page) Preferences.SetInt(FailuresKey(levelNumber), FailuresOf(levelNumber) + 1);
        if (actionn == LEVELCOMPLETE_page) Preferences.SetInt(FailuresKey(levelNumber), 0);
        loadActions(actionn);
        if (actionn != MENU_page) return;

        if (firstTimeAdmob && IsNewerVersionOnSale()) updatePopup.OrNull()?.SetActive(true);
        loadAdmobForMenu();
        GameConfigs2015.mee?.myreferrer(NativeSide.Referrer);
    }

    /// <summary>Requests the run's first native interstitial.</summary>
    public void loadAdmobForMenu()
    {
        if (!firstTimeAdmob || AdvertsRemoved) return;

        NativeSide.LoadInterstitial();
        firstTimeAdmob = false;
    }

    List<PageAction>? ActionsOf(string? page) => page switch
    {
        MENU_page => MENUfs,
        INGAME_page => INGAMEfs,
        LEVELCOMPLETE_page => LEVELCOMPLETEfs,
        LEVELFAIL_page => LEVELFAILfs,
        OTHER_page => OTHERSfs,
        _ => null,
    };

    void loadActions(string page)
    {
        foreach (var action in ActionsOf(page) ?? [])
        {
            if (action == PageAction.ACTION_Admob) RunInterstitialSlot();
            else if (AdvertsAllowed) CBMessages.showInterstitial();
        }
    }

    void ListActions(string pageList, PageAction action)
    {
        foreach (var code in pageList)
        {
            if (code == 'r') needAdRotation = true;
            else ActionsOf(Pages.ElementAtOrDefault(code - '1'))?.Add(action);
        }
    }

    /// <summary>Followed by a level's number, the key of its failures since it was last won.</summary>
    internal const string FailuresPrefix = "LFC";

    static string FailuresKey(int level) => $"{FailuresPrefix}{level}";

    /// <summary>A version that is no decimal number is neither older nor newer.</summary>
    static bool IsNewerVersionOnSale() => ToVersion(playStoreVersion) > ToVersion(NativeSide.VersionName);

    static decimal? ToVersion(string text) =>
        decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var version) ? version : null;
}
