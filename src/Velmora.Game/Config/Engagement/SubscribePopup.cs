namespace Velmora.Game.Config.Engagement;

/// <summary>The subscription form and the feedback form.</summary>
public sealed class SubscribePopup : EngagementPopup<SubscribePopup>
{
    public void Open(bool isFeedBack) { }
}
