namespace Velmora.Engine.Widgets;

/// <summary>A tick box: a click on its object's collider flips it.</summary>
public sealed class Toggle : Component
{
    /// <summary>Shown while the toggle is on.</summary>
    public required SceneObject Mark { get; init; }

    /// <summary>Told of every change, by a click or by code.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => Mark.ActiveSelf;
        set
        {
            if (value == IsOn) return;
            Mark.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick() => IsOn = !IsOn;
}
