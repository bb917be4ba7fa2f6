namespace Velmora.Engine.Pointing;

/// <summary>The sorts of input that a host reports.</summary>
enum InputKind
{
    Move,
    Press,
    Release,
    Back,
    Character,
}
