namespace Velmora.Game.Config.Engagement;

/// <summary>Offers a game without adverts.</summary>
public sealed class RemoveAdsPopup : EngagementPopup<RemoveAdsPopup>
{
    public void Open() { }
}
