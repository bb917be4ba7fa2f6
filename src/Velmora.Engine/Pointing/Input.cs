namespace Velmora.Engine.Pointing;

/// <summary>The pointer and the keys in this step, for components that poll.</summary>
public static class Input
{
    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 Position => State.Position;

    /// <summary>How far the held pointer moved in this step.</summary>
    public static Vector2 Movement => State.Movement;

    public static bool IsHeld => State.IsHeld;
    public static bool WentDown => State.Edge?.Kind == InputKind.Press;
    public static bool BackPressed => State.Edge?.Kind == InputKind.Back;

    /// <summary>The character typed in this step, if any.</summary>
    public static char? Typed => State.Edge is { Kind: InputKind.Character } edge ? edge.Character : null;

    /// <summary>The object that the latest press landed on.</summary>
    public static SceneObject? Pressed => State.Pressed.OrNull();

    /// <summary>The pointer's distance from the screen's centre line: -1 at the left edge, 1 at the right.</summary>
    public static float Tilt => State.HasMoved ? Math.Clamp(Position.X / Screen.Right - 1, -1, 1) : 0;

    /// <inheritdoc cref="InputQueue.VerticalAxis"/>
    public static float VerticalAxis => Run.Current.Input.VerticalAxis;

    static PointerState State => Run.Current.Pointer;

    /// <summary>The press has become a drag: its release will click nothing.</summary>
    public static void CancelClick() => State.CancelClick();

    /// <summary>The scene is being left: no press or key reaches the game until the next one has loaded.</summary>
    public static void IgnoreUntilNextScene() => State.IsIgnored = true;

    /// <summary>The object that a press at this point of the screen would land on.</summary>
    public static SceneObject? Pick(Vector2 screenPoint) => State.Picker.Pick(Run.Current.World, screenPoint);
}
