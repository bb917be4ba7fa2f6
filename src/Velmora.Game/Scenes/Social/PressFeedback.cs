namespace Velmora.Game.Scenes.Social;

/// <summary>The dip and the click of a camera-drawn control.</summary>
sealed class PressFeedback : Component
{
    public SceneObject? Face { get; init; }

    protected override void OnPointerDown()
    {
        WidgetForm.ClickSound();
        if (Face is { IsTweening: false }) Face.PunchScale(Axes.XY(-0.12f), 0.4f);
    }
}
