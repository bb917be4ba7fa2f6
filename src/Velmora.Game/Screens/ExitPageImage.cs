using System.Xml.Linq;
using Velmora.Game.Config;

namespace Velmora.Game.Screens;

/// <summary>The promotion on the exit popup: a picture and a link, both named by the remote configuration.</summary>
public sealed class ExitPageImage : Component
{
    const int ShortestLink = 3;

    string linkToTryMe = "";

    public static ExitPageImage? obj => Singleton<ExitPageImage>.Current;

    /// <summary>It is on a popup that is mostly inactive, so this component, which downloads, sits elsewhere.</summary>
    public required Image Picture { get; init; }

    static XElement? Promotion => gameConfigs.mee?.xmlDoc?.Element("gameconfigs")?.Element("exitpopupimg");

    /// <summary>Reads the promotion, if there is one, and fetches its picture.</summary>
    public void init()
    {
        if (Promotion?.Attribute("linkto") is not { } link || Promotion.Attribute("img") is not { } linkToTryMeImageLink) return;
        linkToTryMe = link.Value;
        StartRoutine(Download.Picture(linkToTryMeImageLink.Value, picture => Picture.Sprite = picture ?? Picture.Sprite));
    }

    /// <summary>The picture was pressed.</summary>
    public void AfterClick()
    {
        if (Promotion?.Attribute("linkto") is { } link && linkToTryMe.Length >= ShortestLink) Links.Open(link.Value);
    }

    protected override void OnCreate() => Singleton<ExitPageImage>.Current = this;
}
