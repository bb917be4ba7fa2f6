using Velmora.Engine.Tweening;

namespace Velmora.Engine.Widgets;

/// <summary>Acts when its object's collider is clicked, and dips while it is held.</summary>
public sealed class Button : Component
{
    const float PressedScale = 0.92f;
    const float DisabledAlpha = 0.55f;

    public Action? Clicked { get; set; }

    /// <summary>The child that dips and dims, which leaves the button's own object free for other tweens.</summary>
    public SceneObject? Face { get; init; }

    /// <summary>A button that is not interactable still swallows presses.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Face?.Alpha = value ? 1 : DisabledAlpha;
        }
    } = true;

    protected override void OnPointerDown()
    {
        if (Interactable) Face?.ScaleTo(Axes.XY(PressedScale), 0.15f);
    }

    protected override void OnPointerUp() => Face?.ScaleTo(Axes.XY(1), 0.25f, Ease.OutBack);

    protected override void OnClick()
    {
        if (Interactable) Clicked?.Invoke();
    }

    protected override void OnDisable()
    {
        Face?.StopTweens();
        Face?.LocalScale = Vector3.One;
    }
}
