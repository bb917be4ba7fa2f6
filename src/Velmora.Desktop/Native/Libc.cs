using System.Runtime.InteropServices;

namespace Velmora.Desktop.Native;

/// <summary>The calls into Linux's C library that .NET does not offer.</summary>
static partial class Libc
{
    const string Library = "libc";
    const int SetParentDeathSignal = 1;

    /// <summary>The system's request to end, SIGTERM.</summary>
    public const int TerminationSignal = 15;

    /// <summary>
    /// Has the system send this process the signal when its parent ends, however the parent ends. A child of this process
    /// does not inherit it.
    /// </summary>
    public static bool SignalWhenParentEnds(int signal) => prctl(SetParentDeathSignal, (nuint)signal, 0, 0, 0) == 0;

    [LibraryImport(Library, EntryPoint = "getppid")]
    public static partial int ParentId();

    [LibraryImport(Library)]
    private static partial int prctl(int option, nuint argument2, nuint argument3, nuint argument4, nuint argument5);
}
