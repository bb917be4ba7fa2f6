/*
 * Each Step takes events off the queue up to the first press, release or key, which becomes Edge,
 * and folds the moves before it into Position and Movement. Press and Release then notify the
 * object that was pressed, while Hover sends Enter and Exit as a held pointer crosses colliders.
 * Pressed outlasts the release, but hovered does not.
 */
namespace Velmora.Engine.Pointing;

/// <summary>Turns queued input into this step's state and into events on colliders.</summary>
sealed class PointerState
{
    /// <summary>A fast move is followed in strides this long, so that it skips no collider on its way.</summary>
    const float Stride = 12;

    SceneObject? hovered;
    bool mayClick;

    public Picker Picker { get; } = new();
    public Vector2 Position { get; private set; }
    public Vector2 Movement { get; private set; }
    public bool HasMoved { get; private set; }
    public bool IsHeld { get; private set; }
    public bool IsIgnored { get; set; }
    public SceneObject? Pressed { get; private set; }

    /// <summary>The press, release or key of this step.</summary>
    public InputEvent? Edge { get; private set; }

    public void CancelClick() => mayClick = false;

    public void Step(InputQueue queue, World world)
    {
        Edge = null;
        Movement = Vector2.Zero;
        // A held press ends here without Up or Click, and its later release is dropped because
        // IsHeld is false.
        if (IsIgnored)
        {
            IsHeld = false;
            queue.Events.Clear();
        }

        while (Edge is null && queue.Events.TryPeek(out var next))
        {
            // The event is only peeked at so far. A release that ends a drag moves the pointer now
            // and stays queued; the next step starts with no Movement, finds no distance left and
            // takes it as Edge.
            if (next.Kind is InputKind.Move or InputKind.Press or InputKind.Release) Follow(next.Position, world);

            // Those who poll must see the end of a drag before they see its release.
            if (next.Kind == InputKind.Release && Movement != Vector2.Zero) return;

            queue.Events.Dequeue();
            // Moves do not end the loop, nor does a second press while held or a release without a
            // press; these are dropped.
            if (next.Kind == InputKind.Move || next.Kind == (IsHeld ? InputKind.Press : InputKind.Release)) continue;
            Edge = next;
        }

        if (Edge?.Kind == InputKind.Press) Press(world);
        else if (Edge?.Kind == InputKind.Release) Release(world);
        else if (IsHeld && Movement == Vector2.Zero) Hover(world);
    }

    void Follow(Vector2 to, World world)
    {
        var from = Position;
        HasMoved = true;
        if (IsHeld)
        {
            Movement += to - from;
            // A move of 30 pixels gives 30 / 12 = 2.5, rounded up to 3 strides of 10; no distance
            // gives none.
            var strides = (int)MathF.Ceiling(Vector2.Distance(from, to) / Stride);
            for (var i = 1; i <= strides; i++)
            {
                Position = Vector2.Lerp(from, to, (float)i / strides);
                Hover(world);
            }
        }

        Position = to;
    }

    void Press(World world)
    {
        IsHeld = mayClick = true;
        Pressed = hovered = Picker.Pick(world, Position);
        Send(Pressed, PointerEvent.Down);
    }

    void Release(World world)
    {
        IsHeld = false;
        hovered = null;
        // A click needs the release to land on the object that was pressed, and it is sent before
        // Up.
        if (mayClick && Pressed == Picker.Pick(world, Position)) Send(Pressed, PointerEvent.Click);
        Send(Pressed, PointerEvent.Up);
    }

    void Hover(World world)
    {
        var (left, entered) = (hovered, Picker.Pick(world, Position));
        if (left == entered) return;
        // Set before the events go out, so that their handlers run with the new state in place.
        hovered = entered;
        Send(left, PointerEvent.Exit);
        Send(entered, PointerEvent.Enter);
    }

    static void Send(SceneObject? target, PointerEvent pointerEvent)
    {
        // With no target the comparison with null is false, so nothing is sent.
        for (var i = 0; i < target?.Components.Count; i++)
            if (target.Components[i].IsRunning) target.Components[i].Notify(pointerEvent);
    }
}
