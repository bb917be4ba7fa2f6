/*
 * Animates the challenge button and, on a click, opens the challenge mode only if a life is in
 * hand, else the lives page.
 */
using Velmora.Game.Frontend.PathMap;

namespace Velmora.Game.Economy;

/// <summary>The path map's pulsing button of the challenges.</summary>
public sealed class DailyChallenge : Component
{
    public required SceneObject DaillyText { get; init; }
    public required SceneObject Rays { get; init; }

    protected override void OnStart()
    {
        Pulse(Owner);
        Pulse(DaillyText);
        // Five whole turns end at the starting angle, so the repeat begins without a jump.
        Rays.RotateBy(Axes.Z(-5 * 360), 25, Ease.Linear, delay: 0.4f, Loop.Repeat);
    }

    protected override void OnClick()
    {
        if (!CountTimer.HasLife) Buttonlives.obj?.ShowLifepage();
        else TargetBoard.obj?.ShowChallengeMode();
    }

    static void Pulse(SceneObject part) => part.ScaleFrom(Axes.XY(1.1f), 0.6f, Ease.Linear, loop: Loop.PingPong);
}
