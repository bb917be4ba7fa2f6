using System.Runtime.InteropServices;

namespace Velmora.Desktop.Native;

/// <summary>The one thing needed of the sound library that MonoGame ships with but does not expose.</summary>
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

    [LibraryImport(Library)]
    private static partial nint alcGetCurrentContext();

    [LibraryImport(Library)]
    private static partial nint alcGetContextsDevice(nint context);

    [LibraryImport(Library)]
    private static partial void alcDevicePauseSOFT(nint device);

    [LibraryImport(Library)]
    private static partial void alcDeviceResumeSOFT(nint device);
}
