namespace Velmora.Engine.Widgets;

/// <summary>A clipped window onto longer content, dragged with the pointer and gliding on after it.</summary>
public sealed class ScrollList : Component
{
    /// <summary>A press that moves this many pixels is a drag, and no longer a click.</summary>
    const float DragThreshold = 8;

    const float Glide = 0.93f;

    float? dragged;
    float speed;

    /// <summary>Its origin is the middle of the window's top edge, or of its left edge in a horizontal list.</summary>
    public required SceneObject Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>The length of the content.</summary>
    public float Length { get; set; }

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            Content.LocalPosition = Horizontal ? new(-Window / 2 - field, 0, 0) : new(0, Window / 2 + field, 0);
        }
    }

    /// <summary>The offset from 0 at the start to 1 at the end.</summary>
    public float Value
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    public bool CanScroll => Range > 0;

    float Window => Owner.ClipSize is { } size ? (Horizontal ? size.X : size.Y) : 0;
    float Range => MathF.Max(0, Length - Window);

    protected override void OnEnable() => (dragged, speed, Offset) = (null, 0, Offset);

    protected override void Update()
    {
        if (Input.WentDown && Input.Pressed?.IsWithin(Owner) == true) dragged = 0;
        if (!Input.IsHeld) dragged = null;

        if (dragged is null)
        {
            Offset += speed *= Glide;
            return;
        }

        var moved = Horizontal ? -Input.Movement.X : Input.Movement.Y;
        if ((dragged += MathF.Abs(moved)) > DragThreshold) Input.CancelClick();
        speed = (speed + moved) / 2;
        Offset += moved;
    }
}
