namespace Velmora.Game.Config.Engagement;

/// <summary>Offers lives for trying another game.</summary>
public sealed class DownloadFreeGame : EngagementPopup<DownloadFreeGame>
{
    public void Open(int freeGameIndex) { }
}
