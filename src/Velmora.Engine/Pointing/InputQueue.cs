namespace Velmora.Engine.Pointing;

/// <summary>
/// Pointer and key events on their way from the host to the game. Positions are in pixels of the game's screen,
/// from the bottom left. Every press, release and key gets a step of its own, so that no quick click is lost.
/// </summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = [];

    /// <summary>The arrow keys as they are held now: 1 for up, -1 for down, otherwise 0.</summary>
    public float VerticalAxis { get; set; }

    public bool IsEmpty => Events.Count == 0;

    public void Move(Vector2 position) => Events.Enqueue(new(InputKind.Move, position));
    public void Press(Vector2 position) => Events.Enqueue(new(InputKind.Press, position));
    public void Release(Vector2 position) => Events.Enqueue(new(InputKind.Release, position));

    /// <summary>The back key.</summary>
    public void Back() => Events.Enqueue(new(InputKind.Back));

    /// <summary>A typed character; '\b' is backspace, '\t' is tab and '\r' is enter.</summary>
    public void Type(char character) => Events.Enqueue(new(InputKind.Character, Character: character));
}
