namespace Velmora.Game.Services.Presentation;

/// <summary>Slides its object away from its parent's position, each time it is enabled.</summary>
public sealed class Anims : Component
{
    int stepsLeft;

    /// <summary>Units a step. A slide of less than a second is slower in proportion.</summary>
    public float Speed { get; init; }

    public float TimetoTravel { get; init; }
    public bool IsVertical { get; init; }

    public void DestroyTheParent() => Owner.Parent?.Destroy();

    protected override void OnEnable()
    {
        stepsLeft = Time.StepsIn(TimetoTravel);
        Owner.LocalPosition = Vector3.Zero;
    }

    protected override void Update()
    {
        if (stepsLeft == 0) return;
        stepsLeft--;
        Owner.LocalPosition += (IsVertical ? Vector3.UnitY : Vector3.UnitX) * Speed * Math.Clamp(TimetoTravel, 0, 1);
    }
}
