namespace Velmora.Game.Services;

/// <summary>A popup that waits beyond the screen's edge and slides in over a light tint, instead of swinging.</summary>
public abstract class SlidingPopup<TSelf> : Popup<TSelf> where TSelf : SlidingPopup<TSelf>
{
    const float SlideInTime = 0.2f;
    const float SlideOutTime = 0.5f;

    /// <summary>Where the panel waits.</summary>
    protected Vector2 defaultPos { get; private set; }

    protected abstract Vector2 OpenPosition { get; }

    protected override float TintAlpha => 0.5f;

    protected override float TintTime => 0.5f;

    protected override void OnCreate()
    {
        defaultPos = Panel.LocalPosition.XY();
        base.OnCreate();
    }

    protected override void BringPanelIn()
    {
        Panel.MoveTo(OpenPosition, SlideInTime, local: true);
        ActiveTint();
    }

    protected override float TakePanelAway(float swingTime)
    {
        Panel.MoveTo(defaultPos, SlideOutTime, local: true);
        return SlideOutTime;
    }
}
