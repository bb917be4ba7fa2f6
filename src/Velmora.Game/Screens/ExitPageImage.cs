using Velmora.Game.Config;
using Velmora.Game.Config.Native;
using Velmora.Game.Config.OtherGames;
using Velmora.Game.Social;

namespace Velmora.Game.Screens;

/// <summary>The promotion on the exit popup: a picture and a link, both named by the remote configuration.</summary>
public sealed class ExitPageImage : Component
{
    const string Node = "exitpopupimg";
    const int ShortestLink = 3;

    string linkToTryMe = "";

    public static ExitPageImage? obj => Singleton<ExitPageImage>.Current;

    /// <summary>It is on a popup that is mostly inactive, so this component, which downloads, sits elsewhere.</summary>
    public required Image Picture { get; init; }

    static string? Link => gameConfigs.Setting(Node, "linkto");

    /// <summary>Reads the promotion, if there is one, and fetches its picture.</summary>
    public void init()
    {
        if (Link is not { } link || gameConfigs.Setting(Node, "img") is not { } linkToTryMeImageLink) return;
        linkToTryMe = link;
        StartRoutine(LoadImage(linkToTryMeImageLink));
    }

    /// <summary>The picture was pressed.</summary>
    public void AfterClick()
    {
        if (linkToTryMe.Length < ShortestLink) return;

        if (Stage.Find<MoreGamesList>() is not null) InitializeParseUser.pluginAnalytics("exitpromo");
        Links.Open(Link);
    }

    protected override void OnCreate() => Singleton<ExitPageImage>.Current = this;

    IEnumerator<Delay> LoadImage(string address) =>
        Download.Picture(address, Picture.Size, picture => Picture.Sprite = picture ?? Picture.Sprite);
}
