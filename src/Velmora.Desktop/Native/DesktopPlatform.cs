using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using Velmora.Engine.Hosting;

namespace Velmora.Desktop.Native;

/// <summary>The clipboard, the browser and the mail program.</summary>
sealed class DesktopPlatform(IFiles files, ILog log) : IPlatform
{
    const string DeviceIdFile = "device-id";

    /// <summary>A random name made at first need: it says nothing about the machine or its owner.</summary>
    public string DeviceId => field ??= StoredDeviceId() ?? NewDeviceId();

    public void CopyText(string text) => Sdl.SetClipboardText(text);

    public bool OpenLink(Uri link)
    {
        // The link is always one argument or one document to open, never part of a shell's command line.
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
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
