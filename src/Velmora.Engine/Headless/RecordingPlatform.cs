namespace Velmora.Engine.Headless;

/// <summary>Notes what the game asks of the system.</summary>
public sealed class RecordingPlatform : IPlatform
{
    public string DeviceId { get; set; } = "headless-device";
    public List<Uri> OpenedLinks { get; } = [];
    public string? Clipboard { get; private set; }

    /// <summary>Whether the system has a program for links, as one with no mail program has not.</summary>
    public bool HandlesLinks { get; set; } = true;

    public bool OpenLink(Uri link)
    {
        if (HandlesLinks) OpenedLinks.Add(link);
        return HandlesLinks;
    }

    public void CopyText(string text) => Clipboard = text;
}
