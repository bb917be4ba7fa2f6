namespace Velmora.Game.Config.Engagement;

/// <summary>Asks the player to rate the game.</summary>
public sealed class RatePopup : EngagementPopup<RatePopup>
{
    public void Open() { }
}
