/*
 * Creates a uniquely named folder in the system's temporary directory and deletes it with its
 * contents on disposal.
 */
namespace Velmora.Desktop.Tests.Support;

public sealed class TempFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("velmora-").FullName;

    public string this[string name] => Path.Combine(Location, name);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
