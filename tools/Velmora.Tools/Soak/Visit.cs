namespace Velmora.Tools.Soak;

/// <summary>Something that a soak got to, once.</summary>
readonly record struct Visit(VisitKind Kind, string Name);
