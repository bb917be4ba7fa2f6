namespace Velmora.Game.Services;

/// <summary>A popup with a strip that drops out from behind the panel once it has arrived, and leaves before it.</summary>
public abstract class StripPopup<TSelf> : Popup<TSelf> where TSelf : StripPopup<TSelf>
{
    /// <summary>On closing, the panel waits this long for the strip to get away.</summary>
    protected const float StripLeavesIn = 0.3f;

    const float StripDrop = 100;
    const float StripRise = 170;

    Vector3 stripPlace;

    public SceneObject FBStrip { get; set; } = null!;

    protected override void OnCreate()
    {
        stripPlace = FBStrip.LocalPosition;
        base.OnCreate();
    }

    protected override void BringPanelIn()
    {
        // A closing that is still under way would take the panel away again.
        CancelInvoke(HideStrip);
        Panel.StopTweens();
        HideStrip();
        base.BringPanelIn();
    }

    protected override void ActiveTint()
    {
        if (!IsOpen) return;

        FBStrip.SetActive(true);
        FBStrip.MoveFrom(Axes.Y(stripPlace.Y + StripDrop), 0.3f, Ease.OutBounce, local: true);
        base.ActiveTint();
    }

    protected override float TakePanelAway(float swingTime)
    {
        FBStrip.MoveTo(Axes.Y(stripPlace.Y + StripRise), 0.2f, Ease.Linear, local: true);
        Invoke(HideStrip, StripLeavesIn);
        Panel.RotateTo(Tilted, swingTime, Ease.OutElastic, StripLeavesIn);
        Panel.ScaleTo(Axes.XY(0), 0.3f, delay: StripLeavesIn);
        return StripLeavesIn + 1;
    }

    void HideStrip()
    {
        FBStrip.StopTweens();
        FBStrip.SetActive(false);
        FBStrip.LocalPosition = stripPlace;
    }
}
