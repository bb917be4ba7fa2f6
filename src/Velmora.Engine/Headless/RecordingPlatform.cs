namespace Velmora.Engine.Headless;

/// <summary>Notes what the game asks of the system.</summary>
public sealed class RecordingPlatform : IPlatform
{
    public string DeviceId { get; set; } = "headless-device";
    public List<Uri> OpenedLinks { get; } = [];
    public string? Clipboard { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void CopyText(string text) => Clipboard = text;
}
