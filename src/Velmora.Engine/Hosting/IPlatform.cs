namespace Velmora.Engine.Hosting;

/// <summary>The operating system's services.</summary>
public interface IPlatform
{
    /// <summary>The same at every launch on this installation.</summary>
    string DeviceId { get; }

    /// <summary>Hands a link to the program that the system opens such links with. False where it has none.</summary>
    bool OpenLink(Uri link);
    void CopyText(string text);
}
