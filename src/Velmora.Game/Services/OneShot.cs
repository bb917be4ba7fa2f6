namespace Velmora.Game.Services;

/// <summary>Events that are raised once and then forget their handlers.</summary>
public static class OneShot
{
    /// <summary>Clears the event, then runs its handlers, which may subscribe again. False when there were none.</summary>
    public static bool Raise(ref Action? handlers)
    {
        var raised = handlers;
        handlers = null;
        raised?.Invoke();
        return raised is not null;
    }
}
