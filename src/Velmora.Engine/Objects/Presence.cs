using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine.Objects;

/// <summary>Reads a destroyed object or component as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
