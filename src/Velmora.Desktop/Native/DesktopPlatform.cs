using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using Velmora.Engine.Hosting;

namespace Velmora.Desktop.Native;

/// <summary>The clipboard, the browser and the mail program.</summary>
/// <param name="opener">
/// The program that a link is handed to. By default the system's: its shell on Windows, open on macOS and xdg-open elsewhere.
/// </param>
sealed class DesktopPlatform(IFiles files, ILog log, string? opener = null) : IPlatform
{
    const string DeviceIdFile = "device-id";

    readonly string? linkOpener = opener ?? (OperatingSystem.IsWindows() ? null : OperatingSystem.IsMacOS() ? "open" : "xdg-open");

    /// <summary>A random name made at first need: it says nothing about the machine or its owner.</summary>
    public string DeviceId => field ??= StoredDeviceId() ?? NewDeviceId();

    public void CopyText(string text) => Sdl.SetClipboardText(text);

    public bool OpenLink(Uri link)
    {
        // The link is always one argument or one document to open, never part of a shell's command line.
        var start = linkOpener is null
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(linkOpener, [link.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            log.Write(LogLevel.Warning, $"The system has no program for {link.Scheme} links.");
            return false;
        }
    }

    string? StoredDeviceId() =>
        Guid.TryParse(Encoding.ASCII.GetString(files.Read(DeviceIdFile) ?? []), out var id) ? $"{id:N}" : null;

    string NewDeviceId()
    {
        var id = $"{Guid.NewGuid():N}";
        files.Write(DeviceIdFile, Encoding.ASCII.GetBytes(id));
        return id;
    }
}
