namespace Velmora.Tools.Soak;

/// <summary>How one game of a soak went.</summary>
/// <param name="Failure">What ended it early; null when all was well.</param>
/// <param name="IsStuck">The failure is a dead end, not an exception or a broken invariant.</param>
sealed record SoakResult(int Seed, TimeSpan Played, IReadOnlyList<Visit> Visits, string? Failure, bool IsStuck);
