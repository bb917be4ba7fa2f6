namespace Velmora.Engine.Headless;

/// <summary>A data folder that lasts as long as the process.</summary>
public sealed class MemoryFiles : IFiles
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>The names of the files that were written for the user alone.</summary>
    public HashSet<string> Secrets { get; } = [];

    public byte[]? Read(string name) => Contents.GetValueOrDefault(name);

    public bool Write(string name, byte[] content, bool secret = false)
    {
        Contents[name] = content;
        if (secret) Secrets.Add(name);
        return true;
    }

    public void Delete(string name) => Contents.Remove(name);
}
