namespace Velmora.Engine.Pointing;

/// <summary>What the pointer did to a collider.</summary>
enum PointerEvent
{
    Down,
    Enter,
    Exit,
    Up,
    Click,
}
