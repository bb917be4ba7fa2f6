using System.Xml.Linq;
using Velmora.Game.Boards.Levels;
using Velmora.Game.Config.Remote;
using Velmora.Game.Frontend;
using Velmora.Game.Screens;

namespace Velmora.Game.Config;

public sealed partial class gameConfigs
{
    internal const string LevelVersionKey = "XMLVersionNew";

    string levelFileVersion = "";

    /// <summary>The configuration in force; null until one has been parsed.</summary>
    public XDocument? xmlDoc { get; private set; }

    /// <summary>An attribute of the first node of that name in the configuration. Null when any of them is absent.</summary>
    public static string? Setting(string node, string attribute) => mee?.xmlDoc?.Root?.Element(node)?.Attribute(attribute)?.Value;

    /// <summary>Puts a configuration in force and says so. One that is malformed or incomplete changes nothing.</summary>
    public bool xmlparseNSetData(byte[] content)
    {
        if (Xml.Parse(content) is not { } document) return false;
        if (Configuration.Read(document, gameXML_ID, testingBuild) is not { } configuration) return false;

        xmlDoc = document;
        SetAdverts(configuration);
        SeedFalse(NoAdsDone);
        SeedFalse(RatedKey);
        LeadToMenu(configuration);
        AnnounceLevelFile(configuration.LevelFileVersion);
        DremoLevelParserXML.checkSkipLevelButton();
        GameConfigs2015.SetSkipLevel();
        playStoreVersion = configuration.GameVersion;
        (LcAdDelay, LfAdDelay) = (configuration.CompleteDelay, configuration.FailDelay);
        ExitPageImage.obj?.init();
        GameConfigs2015.mee?.setMoreGames(configuration.Promotions);
        DownloadXMLEvent?.Invoke();
        return true;
    }

    /// <summary>The level file that the configuration announced is safely cached.</summary>
    public void StoreLevelFileVersion() => Preferences.SetString(LevelVersionKey, levelFileVersion);

    /// <summary>No level file is cached any more.</summary>
    public static void ForgetLevelFileVersion() => Preferences.DeleteKey(LevelVersionKey);

    IEnumerator<Delay> DownloadConfiguration(byte[]? textAsset)
    {
        var download = Download.Get(backupLink);
        yield return download.Done;

        if (download.Error is { } error) Log.Debug($"Orvin XMl Backup ERROR22: {error}");
        else if (xmlparseNSetData(download.Bytes)) yield break;

        if (textAsset is not null) xmlparseNSetData(textAsset);
    }

    void LeadToMenu(Configuration configuration)
    {
        if (configuration.MenuAdvert is not { } advert)
        {
            Invoke(loadmenusomedelay, ImageLoader.mee?.menuLevelLoadTime ?? 0);
            return;
        }

        menuAdClickLink = advert.Link;
        if (ImageLoader.mee is not { } screen) return;

        var menuAdImgPath = screen.isPortraitGame ? advert.Portrait : advert.Landscape;
        screen.loadImageForMenuAd(configuration.Codes.MenuAdvert, menuAdImgPath);
    }

    void AnnounceLevelFile(string version)
    {
        // The packaged configuration names no version, so falling back on it leaves the cached levels alone.
        levelFileVersion = version;
        if (version is not "" && version != Preferences.GetString(LevelVersionKey)) GameConfigs2015.ShouldUpdateXML();
    }
}
