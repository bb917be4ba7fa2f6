using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Velmora.Desktop.Native;

namespace Velmora.Desktop.Windowing;

/// <summary>
/// Saves before the game ends with its X display: when the connection is lost, or the window is destroyed from outside
/// and the next request on it fails. Either way the X library ends the process once the handlers before ours have told
/// of it, as the window library cannot go on; this only goes first.
/// </summary>
static unsafe class DisplayLoss
{
    static Action? save;
    static delegate* unmanaged[Cdecl]<nint, int> connectionLost;
    static delegate* unmanaged[Cdecl]<nint, nint, int> requestFailed;

    /// <summary>Does nothing where the window library speaks to no X server.</summary>
    public static void SaveFirst(Action save)
    {
        if (!OperatingSystem.IsLinux() || DisplayLoss.save is not null || !Sdl.IsOnX11) return;

        DisplayLoss.save = save;
        connectionLost = X11.SetConnectionLostHandler(&OnConnectionLost);
        requestFailed = X11.SetRequestFailedHandler(&OnRequestFailed);
    }

    /// <summary>Hands the X library its own handlers back.</summary>
    public static void Stop()
    {
        if (save is null) return;

        X11.SetConnectionLostHandler(connectionLost);
        X11.SetRequestFailedHandler(requestFailed);
        save = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnConnectionLost(nint display)
    {
        Save("The connection to the display is lost");
        return connectionLost(display);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnRequestFailed(nint display, nint error)
    {
        Save("A request to the display failed");
        return requestFailed(display, error);
    }

    static void Save(string what)
    {
        if (Interlocked.Exchange(ref save, null) is not { } last) return;

        Engine.Log.Warning($"{what}.");
        last();
    }
}
