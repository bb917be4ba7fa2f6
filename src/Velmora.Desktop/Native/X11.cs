using System.Runtime.InteropServices;

namespace Velmora.Desktop.Native;

/// <summary>The X library's last words: what it calls when the display goes, or when a request fails.</summary>
static unsafe partial class X11
{
    const string Library = "libX11.so.6";

    /// <returns>The handler before it.</returns>
    [LibraryImport(Library, EntryPoint = "XSetIOErrorHandler")]
    public static partial delegate* unmanaged[Cdecl]<nint, int> SetConnectionLostHandler(
        delegate* unmanaged[Cdecl]<nint, int> handler);

    /// <returns>The handler before it.</returns>
    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    public static partial delegate* unmanaged[Cdecl]<nint, nint, int> SetRequestFailedHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler);
}
