namespace Velmora.Game.Config.Engagement;

/// <summary>A popup that the map offers after a level, and whose closing lets the map go on.</summary>
public abstract class EngagementPopup<TSelf> : Popup<TSelf> where TSelf : EngagementPopup<TSelf>
{
    static readonly PerRun<Action?> closed = new();

    /// <summary>Raised once, when the popup closes.</summary>
    public static ref Action? ClosePopupEvent => ref closed.Value;
}
