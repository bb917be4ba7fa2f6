namespace Velmora.Tools.Soak;

/// <summary>The game logged an error or broke an invariant.</summary>
sealed class BreachException(string message) : Exception(message);
