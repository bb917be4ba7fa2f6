using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>A class-wide value that belongs to the current run, so that nothing leaks from one run to another.</summary>
/// <param name="initial">Makes the value on its first use in each run; without it the value starts as its default.</param>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    readonly int index = PerRunSlots.Next();

    public ref T Value => ref Unsafe.As<StrongBox<T>>(Run.Current.Slot(index) ?? Create()).Value!;

    object Create()
    {
        var box = new StrongBox<T>(initial is null ? default! : initial());
        return Run.Current.Slot(index) = box;
    }
}
