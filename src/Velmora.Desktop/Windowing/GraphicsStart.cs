using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Velmora.Desktop.Launch;
using Velmora.Desktop.Native;
using Velmora.Engine.Hosting;

namespace Velmora.Desktop.Windowing;

/// <summary>
/// Watches the making of the window and its graphics device, from before the window library speaks to the display until
/// the device is there, and turns each way in which that fails into a refusal that tells the player what to try.
/// </summary>
/// <remarks>
/// An X server that will not make the OpenGL context, as one reached over a forwarded connection or with a driver that
/// does not load, refuses the request; the X library's own handler would end the process there with a report that only
/// a developer can read. While this watches, a refused request is remembered instead, and the launch refused once the
/// window library has returned.
/// </remarks>
static unsafe class GraphicsStart
{
    public const string NoOpenGl =
        "The display offers no usable OpenGL.\n" +
        "Start the game in a session on this computer, not over a remote connection,\n" +
        "or update the graphics driver.";

    static delegate* unmanaged[Cdecl]<nint, nint, int> before;
    static ILog? log;
    static string? refused;

    /// <summary>Starts to watch. Where the window library speaks to no X server, only its exceptions are watched.</summary>
    /// <param name="log">Where the refused requests are told of, as no run may have been made.</param>
    public static void Begin(ILog log)
    {
        if (GraphicsStart.log is not null) return;

        GraphicsStart.log = log;
        refused = null;
        if (OperatingSystem.IsLinux() && Sdl.IsOnX11) before = X11.SetRequestFailedHandler(&OnRequestFailed);
    }

    /// <summary>Stops watching once the graphics device is there.</summary>
    /// <exception cref="LaunchException">The display refused a request meanwhile.</exception>
    public static void End()
    {
        if (Stop()) throw new LaunchException(NoOpenGl);
    }

    /// <summary>What a failure on the way to the first frame means to the player, and the end of the watch.</summary>
    /// <returns>Null for a failure that is not one of starting the graphics, nor a refusal already.</returns>
    public static LaunchException? Refusal(Exception failure)
    {
        var told = log;
        if (!Stop() && failure is not NoSuitableGraphicsDeviceException) return failure as LaunchException;

        told?.Write(LogLevel.Debug, $"Making the graphics failed: {failure.GetBaseException().Message}");
        return new(NoOpenGl);
    }

    /// <summary>Hands the X library the handler from before.</summary>
    /// <returns>Whether the display refused a request while it was watched.</returns>
    static bool Stop()
    {
        if (Interlocked.Exchange(ref log, null) is not { } told) return false;

        if (before is not null) X11.SetRequestFailedHandler(before);
        before = null;
        if (Volatile.Read(ref refused) is not { } request) return false;

        told.Write(LogLevel.Debug, $"The display refused {request} while the graphics were made.");
        return true;
    }

    /// <summary>The codes of the X library's error event, after its kind, display, resource and serial on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct ErrorEvent
    {
        [FieldOffset(32)] public byte ErrorCode;
        [FieldOffset(33)] public byte RequestCode;
        [FieldOffset(34)] public byte MinorCode;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnRequestFailed(nint display, nint error)
    {
        var failed = (ErrorEvent*)error;
        Interlocked.CompareExchange(ref refused,
            $"request {failed->RequestCode}.{failed->MinorCode} with error {failed->ErrorCode}", null);
        return 0;
    }
}
