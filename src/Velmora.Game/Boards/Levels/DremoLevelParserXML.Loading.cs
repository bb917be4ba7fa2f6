using Velmora.Game.Config;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Social;

namespace Velmora.Game.Boards.Levels;

public sealed partial class DremoLevelParserXML
{
    const float DownloadTimeout = 60;

    /// <summary>When set, a new version of the level file is never downloaded.</summary>
    public bool isXMLFromResource { get; init; }

    static string DOWNLOAD_XML_URL => BuildSettings.Current.LevelFileAddress;

    /// <summary>Where a cached level file that is refused is set aside, so that later launches do not read it again.</summary>
    const string RefusedPath = LevelFile.FileName + ".refused";

    /// <summary>Loads the cached level file, else the packaged one.</summary>
    public static void loadXmlData()
    {
        if (App.Files.Read(StoreManager.APP_PERSISTENT_PATH) is not { } content)
            readLocalData();
        else if (ParseOrNull(content) is { } cached)
            xmlReady(cached);
        else
        {
            SetAside(content);
            readLocalData();
        }
    }

    protected override void OnCreate()
    {
        Singleton<DremoLevelParserXML>.Current = this;
        SETTINGUTILS.GetSaved_SoundStatus();
        SETTINGUTILS.GetSaved_MusicStatus();
        GameConfigs2015.UpdateXMLEvent += ReadXML;
        loadXmlData();
        StoreManager.SetPrefs();
        InitializeParseUser.mee?.saveUserDataToParse(StoreManager.levelsUnlockedStr, LevelsController.TopLevel);
    }

    protected override void OnEnable() => gameConfigs.DownloadXMLEvent += DownloadedXML;

    protected override void OnDisable() => gameConfigs.DownloadXMLEvent -= DownloadedXML;

    static void readLocalData()
    {
        showMessage("XML from Resources");
        xmlReady(LevelFile.Packaged);
    }

    static void xmlReady(LevelFile file)
    {
        xmlDoc = file;
        getTotalLevels(file);
    }

    /// <summary>Tells the map and the configuration how many levels there are.</summary>
    static void getTotalLevels(LevelFile file)
    {
        GameConfigs2015.TotalLevels = file.LevelCount;
        LevelsController.TotalLevels = file.LevelCount;
        if (file.ChallengeCount is { } challenges) LevelsController.TotalChallengeLevels = challenges;
    }

    /// <summary>The configuration has announced another version of the level file.</summary>
    void ReadXML()
    {
        if (!isXMLFromResource) StartRoutine(DownloadXML());
    }

    static IEnumerator<Delay> DownloadXML()
    {
        yield return Delay.Until(() => !FBMainMenu.IsProbing);
        if (FBMainMenu.IsInternetON) yield return Delay.For(loadchocodata());
        else Log.Debug("Has no internet connection.. Brisquel Exception");
    }

    /// <summary>Fetches the level file. The one in memory stays in use meanwhile, and if the download fails.</summary>
    static IEnumerator<Delay> loadchocodata()
    {
        var download = Download.Get(DOWNLOAD_XML_URL, timeout: DownloadTimeout);
        yield return download.Done;
        Completed(download);
    }

    /// <summary>Nothing is stored before the answer reads as a level file, so the next launch can try again.</summary>
    static void Completed(Download download)
    {
        if (download.Error is { } error)
        {
            Log.Debug($"While downloading xml : {error}");
        }
        else if (ParseOrNull(download.Bytes) is { } file)
        {
            if (CopyXmlDocument(download.Bytes, StoreManager.APP_PERSISTENT_PATH)) gameConfigs.mee?.StoreLevelFileVersion();
            xmlReady(file);
        }
    }

    /// <summary>Stores a level file for later launches, and says whether it could.</summary>
    static bool CopyXmlDocument(byte[] oldfile, string newfile)
    {
        Log.Debug($"file path :: {newfile}");
        return App.Files.Write(newfile, oldfile);
    }

    /// <summary>The version of the file set aside is no longer had, so the configuration may announce it again.</summary>
    static void SetAside(byte[] content)
    {
        App.Files.Write(RefusedPath, content);
        App.Files.Delete(StoreManager.APP_PERSISTENT_PATH);
        gameConfigs.ForgetLevelFileVersion();
    }

    static LevelFile? ParseOrNull(byte[] content)
    {
        try
        {
            return LevelFile.Parse(content).CheckEveryLevel();
        }
        catch (LevelFileException refusal)
        {
            Log.Warning(refusal.Message);
            return null;
        }
    }
}
