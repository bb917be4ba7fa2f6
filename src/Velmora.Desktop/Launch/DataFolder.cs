namespace Velmora.Desktop.Launch;

/// <summary>The folder of the player's saves and logs, held so that two games never write it at once.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    /// <exception cref="LaunchException">The folder cannot be written, or a running game holds it.</exception>
    public DataFolder(string? path)
    {
        Location = path ?? UsualLocation;
        try
        {
            Directory.CreateDirectory(Location);
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(failure);
        }

        try
        {
            // The system releases the claim when the process ends, however it ends.
            claim = new(Path.Combine(Location, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(failure);
        }
        catch (IOException)
        {
            throw new LaunchException($"The data folder {Location} is in use by a running game.");
        }
    }

    public string Location { get; }

    static string UsualLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Velmora");

    public void Dispose() => claim.Dispose();

    LaunchException Unwritable(Exception cause) => new($"The data folder {Location} cannot be written: {cause.Message}");
}
