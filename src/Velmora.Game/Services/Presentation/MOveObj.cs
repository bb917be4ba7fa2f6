/*
 * Starts two independent routines: a half-second flight, only if a target is found, and a removal
 * after two seconds either way.
 */
namespace Velmora.Game.Services.Presentation;

/// <summary>Flies its object to where the object tagged "Player" stands, and removes it soon after.</summary>
public sealed class MOveObj : Component
{
    public static IEnumerator<Delay> MoveObject(SceneObject mover, Vector3 start, Vector3 end, float time)
    {
        // Counting from 1 makes the last fraction exactly 1: four steps give 0.25, 0.5, 0.75 and
        // 1.
        for (int step = 1, steps = Time.StepsIn(time); step <= steps; step++)
        {
            mover.Position = Vector3.Lerp(start, end, (float)step / steps);
            yield return Delay.NextStep;
        }
    }

    public IEnumerator<Delay> Check()
    {
        yield return Delay.Seconds(2);
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        if (Stage.FindByTag("Player") is { } t1) StartRoutine(MoveObject(Owner, Owner.Position, t1.Position, 0.5f));
        StartRoutine(Check());
    }
}
