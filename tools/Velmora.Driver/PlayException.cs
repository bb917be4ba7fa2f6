namespace Velmora.Driver;

/// <summary>The game did not do what a player would have waited for, or it logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);
