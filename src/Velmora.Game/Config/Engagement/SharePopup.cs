namespace Velmora.Game.Config.Engagement;

/// <summary>Offers coins for sharing the game.</summary>
public sealed class SharePopup : EngagementPopup<SharePopup>
{
    public void Open() { }
}
