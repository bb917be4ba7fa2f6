using Velmora.Game.Config.Native;

namespace Velmora.Game.Config.PromotionKit;

/// <summary>A panel of the in-house advert: its picture, and the game that the picture and its button lead to.</summary>
public sealed class MoreGamesContent
{
    public required SceneObject rect { get; init; }
    public Image img { get; set; } = null!;
    public string appid { get; set; } = "";

    public void OpenStorePage() => Links.Open(Links.ToStore(appid));
}
