namespace Velmora.Engine.Hosting.Live;

/// <summary>
/// Keeps the preferences in a folder, written by a thread of its own, with the copy before the last beside them.
/// </summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    public const string FileName = "preferences.json";
    public const string PreviousName = "preferences.previous.json";

    static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    readonly string current;
    readonly string previous;
    readonly ILog log;
    readonly Thread writer;
    readonly AutoResetEvent wake = new(false);
    IReadOnlyDictionary<string, object>? unsaved;
    volatile bool closing;

    public PreferenceFile(string folder, ILog log)
    {
        (current, previous) = (Path.Combine(folder, FileName), Path.Combine(folder, PreviousName));
        this.log = log;
        writer = new Thread(KeepWriting) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    public bool WasDamaged { get; private set; }

    public IReadOnlyDictionary<string, object> Load() => Read(current) ?? Read(previous) ?? [];

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        Volatile.Write(ref unsaved, values);
        wake.Set();
    }

    /// <summary>Waits for the last snapshot to reach the disk, or to fail once more.</summary>
    public void Dispose()
    {
        closing = true;
        wake.Set();
        writer.Join();
    }

    Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path)) return null;

        Dictionary<string, object>? values = null;
        if (Attempt(() => values = PreferenceJson.Read(File.ReadAllBytes(path))) && values is not null) return values;

        WasDamaged = true;
        log.Write(LogLevel.Warning, $"{Path.GetFileName(path)} is damaged and has been set aside.");
        Attempt(() => File.Move(path, path + ".damaged", overwrite: true));
        return null;
    }

    void KeepWriting()
    {
        var (failed, last) = (false, false);
        while (!last)
        {
            wake.WaitOne(failed ? RetryInterval : Timeout.InfiniteTimeSpan);
            last = closing;
            if (Volatile.Read(ref unsaved) is not { } values) continue;

            failed = !Attempt(() => Disk.Replace(current, PreferenceJson.Write(values), previous));
            if (!failed) Interlocked.CompareExchange(ref unsaved, null, values);
        }
    }

    bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (Disk.Failed(exception))
        {
            log.Write(LogLevel.Warning, $"Preferences: {exception.Message}");
            return false;
        }
    }
}
