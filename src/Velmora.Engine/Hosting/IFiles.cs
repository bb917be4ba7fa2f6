namespace Velmora.Engine.Hosting;

/// <summary>Files in the player's data folder, by plain name. No operation throws for a failing disk.</summary>
public interface IFiles
{
    /// <summary>The file's content, or null when it is missing or unreadable.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file whole or not at all, and says which.</summary>
    /// <param name="secret">Only the user may read the file.</param>
    bool Write(string name, byte[] content, bool secret = false);

    void Delete(string name);
}
