namespace Velmora.Engine.Widgets;

/// <summary>A thumb on a track. It shows, and when dragged sets, a value from 0 to 1, or the place of a scroll list.</summary>
public sealed class Scrollbar : Component
{
    float value;

    public required SceneObject Thumb { get; init; }

    /// <summary>The way of the thumb from value 0 to value 1, centred on this object.</summary>
    public required Vector2 Travel { get; init; }

    public ScrollList? List { get; init; }

    public float Value
    {
        get => List?.Value ?? value;
        set
        {
            this.value = Math.Clamp(value, 0, 1);
            List?.Value = this.value;
        }
    }

    protected override void LateUpdate()
    {
        if (Input.IsHeld && Input.Pressed == Owner && Camera.Showing(Owner) is { } camera)
        {
            var pointer = Owner.ToLocal(camera.ScreenToWorld(Input.Position).WithZ(0)).XY();
            Value = 0.5f + Vector2.Dot(pointer, Travel) / Travel.LengthSquared();
        }

        Owner.Alpha = List is { CanScroll: false } ? 0 : 1;
        Thumb.LocalPosition = (Travel * (Value - 0.5f)).WithZ(0);
    }
}
