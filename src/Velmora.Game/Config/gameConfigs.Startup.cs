/*
 * Takes the game from its loading screen to the title menu. OnCreate sets a fallback timer;
 * OnStart then reports a first install, checks the settings and starts the configuration download,
 * whose result can call loadmenusomedelay sooner. Each call that comes before the menu load starts
 * its own LoadMe routine, and the shared LoadedNextScene flag lets just one of them load the menu.
 */
using Velmora.Game.Config.Adverts;
using Velmora.Game.Config.Native;
using Velmora.Game.Frontend;

namespace Velmora.Game.Config;

public sealed partial class gameConfigs
{
    const string UnsetGameName = "yourgamename";
    const string UnsetAdvertId = "admobid";
    internal const string FirstInstallKey = "firsttimeinstall";
    const float ForcedMenuTime = 10;
    const float LoadingScreenTime = 3;
    const float AdvertPollTime = 0.12f;

    /// <summary>The overlay that covers a scene change.</summary>
    static AsyncLevelLoadingAnim? AsyncLoaderObj => AsyncLevelLoadingAnim.Existing;

    /// <summary>Covers the screen until the next scene has loaded.</summary>
    public void showAsyncLoader() => AsyncLoaderObj?.showme();

    /// <summary>Starts the way to the title menu. Several may be under way; only the first to finish loads it.</summary>
    public void loadmenusomedelay()
    {
        if (!LoadedNextScene) StartRoutine(LoadMe());
    }

    protected override void OnCreate()
    {
        Singleton<gameConfigs>.Current = this;
        // Leads on even when no configuration is accepted: the load then begins after 10 + 3
        // seconds plus the advert's waits.
        Invoke(loadmenusomedelay, ForcedMenuTime);
    }

    protected override void OnStart()
    {
        if (ForMobile && !Preferences.HasKey(FirstInstallKey))
        {
            Preferences.SetString(FirstInstallKey, "true");
            ReportInstall();
        }

        // Must precede the download: it turns a gameXML_ID of 0 into 1, so the parser looks for
        // the node "g1", not "g0".
        CheckSettings();
        StartRoutine(DownloadConfiguration(ReadPackagedCopy()));
        NativeSide.SetIds(adMobID, gameName);
        if (VideoAds.IsSupported) VideoAds.Initialize();
    }

    protected override void OnSceneLoaded() => AsyncLoaderObj?.hideme();

    void CheckSettings()
    {
        if (gameName == UnsetGameName) Complain("Nullll error gamename not mentioned...", "Check: Game name Not mentioned..");
        if (testingBuild) jarToast("Check: Its Only For Testing, Not a Release Build, All Ads are ON");
        if (gameXML_ID == 0)
        {
            gameXML_ID = 1;
            Complain("Nullll Error...You forgot to change gameXML_ID..?", "Check: Xml ID not Mentioned.");
        }

        if (adMobID == UnsetAdvertId) Complain("Nullll Error...Admob ID..?", "Check: Admob ID not Mentioned.");
    }

    void Complain(string warning, string toast)
    {
        Log.Warning(warning);
        jarToast(toast);
    }

    byte[]? ReadPackagedCopy()
    {
        var content = PackagedFiles.Read($"{xmlNameInResouse}.xml");
        if (content is null) jarToast($"Check: Not Found {xmlNameInResouse} XML in Resource");
        return content;
    }

    static IEnumerator<Delay> LoadMe()
    {
        yield return Delay.Seconds(LoadingScreenTime);
        // A routine that wakes after the menu load has begun must not show another advert.
        if (LoadedNextScene) yield break;

        PakoBridge.ShowBigAd();
        // Waits before the first test, so the advert has 0.12 seconds to become visible.
        do yield return Delay.Seconds(AdvertPollTime);
        while (PakoBridge.IsBigAdVisible());

        yield return Delay.Seconds(2 * AdvertPollTime);
        // Another routine may have got here during the waits. No yield separates this test from
        // setting the flag, so a second load cannot slip in.
        if (LoadedNextScene) yield break;

        LoadedNextScene = true;
        var load = Stage.LoadAsync(ImageLoader.mee?.menuLevelName ?? SceneNames.Menu);
        ImageLoader.mee?.AsyncOperationObj = load;
    }
}
