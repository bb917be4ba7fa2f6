/*
 * Calls libX11 directly to send a window the WM_DELETE_WINDOW message, which leaves the closing to
 * the program that owns it. AskToClose opens a connection of its own for each request and closes
 * it even when sending fails.
 */
using System.Runtime.InteropServices;

namespace Velmora.Desktop.Tests.Support;

/// <summary>What a window manager's close button sends, which xdotool cannot: a polite request to close.</summary>
static class XClient
{
    const string Library = "libX11.so.6";
    const int ClientMessageType = 33;

    public static void AskToClose(string? displayName, string window)
    {
        var display = XOpenDisplay(displayName);
        if (display == 0) throw new InvalidOperationException($"The display {displayName} cannot be opened.");
        try
        {
            var request = new ClientMessage
            {
                Type = ClientMessageType,
                Window = nint.Parse(window),
                MessageType = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = 32,
                Protocol = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            // With an empty event mask the X server delivers the event to the client that created
            // the window. A nonzero result does not tell whether that client acted on it.
            if (XSendEvent(display, request.Window, propagate: 0, eventMask: 0, ref request) == 0)
                throw new InvalidOperationException($"The request to close window {window} was not sent.");
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>The client message form of an X event, as laid out on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ClientMessage
    {
        /// <summary>
        /// The gap from 4 to 32 covers the serial, the sent flag and the display pointer, left zero
        /// here. The size of 192 is that of Xlib's whole event union, 24 longs of 8 bytes.
        /// </summary>
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nint Window;
        [FieldOffset(40)] public nint MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nint Protocol;
    }

    [DllImport(Library)]
    static extern nint XOpenDisplay(string? name);

    [DllImport(Library)]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    static extern int XSendEvent(nint display, nint window, int propagate, nint eventMask, ref ClientMessage message);

    [DllImport(Library)]
    static extern int XFlush(nint display);

    [DllImport(Library)]
    static extern int XCloseDisplay(nint display);
}
