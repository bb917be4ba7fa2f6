using System.Runtime.InteropServices;

namespace Velmora.Desktop.Native;

/// <summary>
/// On Windows the game is a windowed program, which starts without a console. Started from a terminal, it writes its help,
/// its refusals and its log to that terminal all the same.
/// </summary>
static partial class ParentConsole
{
    const string Library = "kernel32.dll";
    const int OutputHandle = -11;
    const int ErrorHandle = -12;
    const uint AttachParentProcess = uint.MaxValue;
    const uint DiskFile = 1;
    const uint Pipe = 3;

    /// <summary>
    /// Reading too: only then can the console's mode be read, and the text be written to it in Unicode rather than as to a
    /// file, in the console's code page.
    /// </summary>
    const uint GenericReadAndWrite = 0xC0000000;

    const uint SharedReadAndWrite = 3;
    const uint OpenExisting = 3;

    /// <summary>Call it before anything writes to the console. Output sent to a file or a pipe stays there.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows()) return;

        var unsent = new[] { OutputHandle, ErrorHandle }.Where(stream => !IsSent(stream)).ToList();
        if (unsent.Count == 0 || !AttachConsole(AttachParentProcess)) return;

        var console = CreateFileW("CONOUT$", GenericReadAndWrite, SharedReadAndWrite, 0, OpenExisting, 0, 0);
        if (console is 0 or -1) return;
        foreach (var stream in unsent) SetStdHandle(stream, console);
    }

    static bool IsSent(int stream) => GetFileType(GetStdHandle(stream)) is DiskFile or Pipe;

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport(Library)]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport(Library)]
    private static partial uint GetFileType(nint file);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
