/*
 * Hands each path operation to Attempt, which checks the name, joins it to the folder and turns a
 * disk failure into false.
 */
namespace Velmora.Engine.Hosting.Live;

/// <summary>The files of one folder on disk. A name that would lead out of it names nothing.</summary>
public sealed class FolderFiles(string folder) : IFiles
{
    public byte[]? Read(string name)
    {
        // Stays null if the name is refused or the read throws.
        byte[]? content = null;
        Attempt(name, path => content = File.ReadAllBytes(path));
        return content;
    }

    public bool Write(string name, byte[] content, bool secret = false) =>
        Attempt(name, path => Disk.Replace(path, content, secret: secret));

    public void Delete(string name) => Attempt(name, File.Delete);

    bool Attempt(string name, Action<string> operation)
    {
        // Trimming dots catches "", "." and "..", which would give the folder itself or its
        // parent; the invalid characters include the separators.
        if (name.Trim('.') == "" || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0) return false;

        try
        {
            operation(Path.Combine(folder, name));
            return true;
        }
        catch (Exception exception) when (Disk.Failed(exception))
        {
            return false;
        }
    }
}
