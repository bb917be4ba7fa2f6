using Velmora.Game.Frontend.PathMap;

namespace Velmora.Game.Economy;

/// <summary>Scrolls the path map's panel of challenges.</summary>
public sealed class ChallengeModeCam : DragStrip
{
    public const float RestX = -0.3f;

    public ChallengeModeCam() => (MinVal, MaxVal, XAtLimit) = (-8.5f, -1.24f, RestX);

    protected override void Update()
    {
        base.Update();

        // A drag that began on a challenge does not choose it.
        if (MathF.Abs(offset) > LController.DragSpeed) LController.directClick = false;
    }
}
