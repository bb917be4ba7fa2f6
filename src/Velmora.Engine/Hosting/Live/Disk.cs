namespace Velmora.Engine.Hosting.Live;

/// <summary>What everything that writes the player's folder has in common.</summary>
static class Disk
{
    /// <summary>Whether an exception is the disk's doing (full, gone, read-only) rather than the program's.</summary>
    public static bool Failed(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that a kill or a power cut at any moment leaves the old content or the new.</summary>
    /// <param name="previous">Where the old content is kept, if anywhere.</param>
    public static void Replace(string path, ReadOnlySpan<byte> content, string? previous = null, bool secret = false)
    {
        var unfinished = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (secret && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        File.Delete(unfinished);
        var file = new FileStream(unfinished, options);
        try
        {
            using (file)
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            if (previous is not null && File.Exists(path)) File.Replace(unfinished, path, previous);
            else File.Move(unfinished, path, overwrite: true);
        }
        catch (Exception exception) when (Failed(exception))
        {
            // Leave no half-made file behind; the old content stands.
            Discard(unfinished);
            throw;
        }
    }

    static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (Failed(exception))
        {
            // The next write deletes it first, or fails as this one did.
        }
    }
}
