namespace Velmora.Engine;

/// <summary>Hands each <see cref="PerRun{T}"/> its place in every run's table.</summary>
static class PerRunSlots
{
    static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
