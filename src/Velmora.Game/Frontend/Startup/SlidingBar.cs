namespace Velmora.Game.Frontend.Startup;

/// <summary>A bar that starts at a negative x, hidden by its track, and slides to x = 0 as it fills.</summary>
public sealed class SlidingBar(SceneObject ProgressBarImage, Text ProgressStatusText)
{
    readonly Vector3 defaultProgressBarPos = ProgressBarImage.LocalPosition;

    float distanceProgressbar => -defaultProgressBarPos.X;

    public void Show(float share)
    {
        ProgressBarImage.LocalPosition = defaultProgressBarPos.WithX(defaultProgressBarPos.X + distanceProgressbar * share);
        ProgressStatusText.Value = LoadProgress.Percentage(share);
    }
}
