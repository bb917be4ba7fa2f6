/*
 * Offers another game in a popup, with its link held in urlToNavigate until Download opens it.
 * Opening by index picks a listed game and shows it at once, while OnCreate may prepare the
 * configured link and wait for BuyLives.CloseEvent.
 */
using Velmora.Game.Config.Native;
using Velmora.Game.Economy;
using Velmora.Game.Frontend;
using Velmora.Game.Screens;

namespace Velmora.Game.Config.Engagement;

/// <summary>Shows another of the maker's games: after certain levels, and after lives were offered in vain.</summary>
public sealed class DownloadFreeGame : EngagementPopup<DownloadFreeGame>
{
    string urlToNavigate = "";

    public Image GameImage { get; set; } = null!;

    public void Open(int freeGameIndex)
    {
        var packageName = GameConfigs2015.allFreegamesLinkData[freeGameIndex];
        urlToNavigate = Links.ToStore(packageName);
        // Without a stored picture for the package, GameImage keeps its previous sprite while the
        // link still changes.
        if (GameConfigs2015.FreeGameImages.TryGetValue(packageName, out var picture)) GameImage.Sprite = picture;
        Open();
    }

    public void Open() => Present();

    public void Download()
    {
        Close();
        Links.Open(urlToNavigate);
    }

    /// <summary>Stops following the lives popup.</summary>
    public void RemoveEvent() => BuyLives.CloseEvent -= Open;

    protected override void OnCreate()
    {
        if (LevelFail.OpenBuyLivesPopup && Links.CanOpen(GameConfigs2015.DownLoadFreegameData))
        {
            urlToNavigate = GameConfigs2015.DownLoadFreegameData;
            GameConfigs2015.mee?.LoadImage(GameConfigs2015.DownLoadFreegameImg, GameImage);
            BuyLives.CloseEvent += Open;
        }

        base.OnCreate();
    }

    protected override void OnClosed() => SettingPanel.Existing?.ShowLevelSelectionButtons();

    protected override void OnDestroy()
    {
        // A handler left on BuyLives.CloseEvent would still call this popup after its destruction;
        // removing one that was not added does nothing.
        RemoveEvent();
        base.OnDestroy();
    }
}
