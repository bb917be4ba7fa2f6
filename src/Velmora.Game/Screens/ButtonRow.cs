namespace Velmora.Game.Screens;

/// <summary>What the sprite button of one name does.</summary>
public sealed record ButtonRow(string Name, Action<onMouseDownFun> Act)
{
    public ButtonRow(string name, Action act) : this(name, _ => act())
    {
    }

    public ButtonReach Reach { get; init; }

    /// <summary>The row pays, ends the level or loads a scene, so a double press counts as one.</summary>
    public bool ActsOnce { get; init; }

    /// <summary>How hard a press punches the button's scale.</summary>
    public float Punch { get; init; } = 0.5f;
}
