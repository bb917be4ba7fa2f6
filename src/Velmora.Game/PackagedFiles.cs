namespace Velmora.Game;

/// <summary>The data files built into the game: the levels, the configuration and the settings.</summary>
public static class PackagedFiles
{
    /// <summary>Null when there is no file of that name.</summary>
    public static byte[]? Read(string fileName)
    {
        using var stream = typeof(PackagedFiles).Assembly.GetManifestResourceStream(fileName);
        if (stream is null) return null;

        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }
}
