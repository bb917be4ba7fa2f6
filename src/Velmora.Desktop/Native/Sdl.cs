using System.Runtime.InteropServices;

namespace Velmora.Desktop.Native;

/// <summary>The few calls into the window library that MonoGame ships with but does not expose.</summary>
static unsafe partial class Sdl
{
    const string Library = "SDL2";
    const uint VideoSubsystem = 0x20;
    const uint MinimizedWindow = 0x40;
    const uint AbgrPixels = 0x16762004;

    static Sdl() =>
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, searchPath) =>
            name == Library ? NativeLibrary.Load(FileName, assembly, searchPath) : 0);

    /// <summary>False where the environment names no display at all.</summary>
    public static bool MayHaveDisplay => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Without a display SDL falls back on a driver that draws nowhere, and the game would run unseen.</summary>
    public static bool ConnectToDisplay()
    {
        // Trying Wayland where there is none makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && !IsSet("WAYLAND_DISPLAY")) SetHint("SDL_VIDEODRIVER", "x11");

        return MayHaveDisplay && SDL_InitSubSystem(VideoSubsystem) == 0 && VideoDriver is not ("offscreen" or "dummy");
    }

    public static bool IsOnX11 => VideoDriver == "x11";

    static string? VideoDriver => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver());

    /// <summary>The height of the main display without its task bars.</summary>
    public static int? UsableDisplayHeight()
    {
        var bounds = stackalloc int[4];
        return SDL_GetDisplayUsableBounds(0, bounds) == 0 ? bounds[3] : null;
    }

    public static bool IsMinimized(nint window) => (SDL_GetWindowFlags(window) & MinimizedWindow) != 0;

    public static void SetWindowIcon(nint window, int width, int height, byte[] rgba)
    {
        fixed (byte* pixels = rgba)
        {
            var surface = SDL_CreateRGBSurfaceWithFormatFrom(pixels, width, height, 32, width * 4, AbgrPixels);
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>Waits until the window is dismissed. It needs no other call first, and fails at once without a display.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_HideWindow")]
    public static partial void HideWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is [_, ..];

    [LibraryImport(Library)]
    private static partial uint SDL_GetWindowFlags(nint window);

    [LibraryImport(Library)]
    private static partial int SDL_InitSubSystem(uint subsystems);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, int* bounds);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceWithFormatFrom(
        byte* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);
}
