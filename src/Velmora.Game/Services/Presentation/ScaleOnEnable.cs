namespace Velmora.Game.Services.Presentation;

/// <summary>A flash: each time its object is enabled it grows from nothing and fades away.</summary>
public sealed class ScaleOnEnable : Component
{
    const float GrowTime = 0.25f;

    Vector3 restScale;

    protected override void OnCreate() => restScale = Owner.LocalScale;

    protected override void OnEnable()
    {
        Owner.StopTweens();
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(restScale, GrowTime, Ease.Linear);
        Owner.FadeTo(1, GrowTime);
        Owner.FadeTo(0, 0.1f, delay: GrowTime);
    }
}
