namespace Velmora.Engine.Pointing;

/// <summary>One queued piece of input.</summary>
readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, char Character = default);
