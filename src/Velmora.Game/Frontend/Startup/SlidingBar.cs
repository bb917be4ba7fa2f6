namespace Velmora.Game.Frontend.Startup;

/// <summary>A bar that starts at a negative x, hidden by its track, and slides to x = 0 as it fills.</summary>
public sealed class SlidingBar(SceneObject fill, Text percentage)
{
    readonly Vector3 defaultProgressBarPos = fill.LocalPosition;

    public void Show(float share)
    {
        fill.LocalPosition = defaultProgressBarPos.WithX(defaultProgressBarPos.X * (1 - share));
        percentage.Value = LoadProgress.Percentage(share);
    }
}
