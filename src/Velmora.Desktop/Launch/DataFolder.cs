using System.Runtime.InteropServices;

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
            // The system releases the claim when the process ends, however it ends. The file is closed for any program that
            // the game starts, so only a copy of the game forked without a fresh start could keep it, and the message
            // window is shown by a process started afresh for that reason.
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

    static string UsualLocation => UsualLocationOn(
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify));

    /// <summary>The game's folder within the system's usual folder for a user's own data.</summary>
    /// <param name="environment">The value of an environment variable, or null.</param>
    /// <param name="home">The user's home folder.</param>
    internal static string UsualLocationOn(OSPlatform system, Func<string, string?> environment, string home)
    {
        if (system == OSPlatform.Windows)
            return Join('\\', environment("LOCALAPPDATA") is { Length: > 0 } local ? local : Join('\\', home, "AppData", "Local"),
                "Velmora");
        if (system == OSPlatform.OSX) return Join('/', home, "Library", "Application Support", "Velmora");

        // A relative XDG_DATA_HOME is to be ignored, as the base directory rules say.
        return Join('/', environment("XDG_DATA_HOME") is ['/', ..] data ? data : Join('/', home, ".local", "share"), "Velmora");
    }

    public void Dispose() => claim.Dispose();

    static string Join(char separator, params ReadOnlySpan<string> parts)
    {
        var path = parts[0];
        foreach (var part in parts[1..]) path = path.TrimEnd(separator) + separator + part;
        return path;
    }

    LaunchException Unwritable(Exception cause) => new($"The data folder {Location} cannot be written: {cause.Message}");
}
