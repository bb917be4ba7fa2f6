using System.Runtime.InteropServices;

namespace Velmora.Desktop.Native;

/// <summary>The few things needed of the sound library that MonoGame ships with but does not expose.</summary>
static partial class OpenAl
{
    const string Library = "openal";

    /// <summary>The mixer's thread works on through silence, unless the device itself is paused.</summary>
    public static void SetDevicePaused(bool paused)
    {
        var context = alcGetCurrentContext();
        if (context == 0) return;

        var device = alcGetContextsDevice(context);
        if (paused) alcDevicePauseSOFT(device);
        else alcDeviceResumeSOFT(device);
    }

    /// <summary>Ends the mixer's thread. Nothing may sound after it.</summary>
    public static void CloseDevice()
    {
        var context = alcGetCurrentContext();
        if (context == 0) return;

        var device = alcGetContextsDevice(context);
        alcMakeContextCurrent(0);
        alcDestroyContext(context);
        alcCloseDevice(device);
    }

    [LibraryImport(Library)]
    private static partial nint alcGetCurrentContext();

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool alcMakeContextCurrent(nint context);

    [LibraryImport(Library)]
    private static partial void alcDestroyContext(nint context);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool alcCloseDevice(nint device);

    [LibraryImport(Library)]
    private static partial nint alcGetContextsDevice(nint context);

    [LibraryImport(Library)]
    private static partial void alcDevicePauseSOFT(nint device);

    [LibraryImport(Library)]
    private static partial void alcDeviceResumeSOFT(nint device);
}
