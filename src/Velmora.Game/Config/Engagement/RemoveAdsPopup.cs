namespace Velmora.Game.Config.Engagement;

/// <summary>Tells of a game without adverts.</summary>
public sealed class RemoveAdsPopup : EngagementPopup<RemoveAdsPopup>
{
    public void Open() => Present();

    /// <summary>The game takes no payments, so nothing is bought and nothing is stored.</summary>
    public void Purchase() => Close();
}
