/*
 * Remembers the last segment seen and, in LateUpdate, once the wheel has turned for the frame,
 * answers a change with one tick and one flick.
 */
namespace Velmora.Game.Economy.Wheel;

/// <summary>The wheel's pointer, which flicks and ticks as each segment passes.</summary>
public sealed class WheelClapper : Component
{
    const float FlickAngle = 22;

    int segment;

    public required Calc Segments { get; init; }
    public required AudioClip Tick { get; init; }

    protected override void OnEnable() => segment = 0;

    protected override void LateUpdate()
    {
        var underneath = Segments.getLeftIndex();
        if (underneath == segment) return;

        segment = underneath;
        SoundManager.Instance.PlayAudioClip(Tick);
        // Set outright, so a quick tick restarts the swing from the full angle.
        Owner.LocalRotation = FlickAngle;
        Owner.RotateTo(Axes.Z(0), 0.3f, Ease.OutBack);
    }
}
