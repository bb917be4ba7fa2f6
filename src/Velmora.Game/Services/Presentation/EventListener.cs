namespace Velmora.Game.Services.Presentation;

/// <summary>An object that has registered for an event, and what to call for it.</summary>
public sealed record EventListener(SceneObject listener, Action<CustomEvent> function);
