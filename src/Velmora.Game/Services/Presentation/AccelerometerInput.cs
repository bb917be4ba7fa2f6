namespace Velmora.Game.Services.Presentation;

/// <summary>Lets its object slide the way the device is tilted, between two bounds of its local x.</summary>
public sealed class AccelerometerInput : Component
{
    const float UnitsPerStep = 0.25f;

    public float Min { get; init; }
    public float Max { get; init; }

    protected override void Update()
    {
        var moved = Owner.LocalPosition + new Vector3(Vectors.Heading(Owner.LocalRotation) * Input.Tilt * UnitsPerStep, 0);
        Owner.LocalPosition = moved.WithX(Math.Clamp(moved.X, Min, Max));
    }
}
