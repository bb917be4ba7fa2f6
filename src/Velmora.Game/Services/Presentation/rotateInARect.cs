namespace Velmora.Game.Services.Presentation;

/// <summary>Moves its object round a ring of corners at an even pace.</summary>
public sealed class rotateInARect : Component
{
    /// <summary>The corner that the object is heading for.</summary>
    public int Targ { get; set; } = 1;

    /// <summary>Seconds of the current leg. Its first value divides the time of the first leg.</summary>
    public float timeToTake { get; set; } = 1;

    /// <summary>Seconds for each unit of distance.</summary>
    public float speedMultiplyer { get; init; } = 0.5f;

    /// <summary>The corners, which share the object's parent.</summary>
    public required IReadOnlyList<SceneObject> poses { get; init; }

    float distance => Vector3.Distance(Owner.LocalPosition, poses[Targ].LocalPosition);

    public void Moveit() => Owner.MoveTo(poses[Targ].LocalPosition, timeToTake, Ease.Linear, local: true);

    protected override void OnCreate()
    {
        timeToTake = distance / timeToTake * speedMultiplyer;
        Moveit();
    }

    protected override void Update()
    {
        if (distance != 0) return;
        Targ = (Targ + 1) % poses.Count;
        timeToTake = distance * speedMultiplyer;
        Moveit();
    }
}
