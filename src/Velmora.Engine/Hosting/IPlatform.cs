namespace Velmora.Engine.Hosting;

/// <summary>The operating system's services.</summary>
public interface IPlatform
{
    /// <summary>The same at every launch on this installation.</summary>
    string DeviceId { get; }

    void OpenLink(Uri link);
    void CopyText(string text);
}
