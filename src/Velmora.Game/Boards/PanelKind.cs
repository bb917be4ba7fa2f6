namespace Velmora.Game.Boards;

/// <summary>
/// The places in the scene's table of panel kinds. The six colour blockers stand in the order of the colour slots.
/// </summary>
public enum PanelKind
{
    Basic,
    Hole,
    Frost,
    Lock,
    Rock,
    Shaded,
    PortalIn,
    PortalOut,
    KeyFrost,
    FirstColorBlocker,
    LastColorBlocker = FirstColorBlocker + 5,
    Chocolate,
    Moving,
    ColorChanger,
    Rescue,
}
