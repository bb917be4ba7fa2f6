using Velmora.Engine.Storage;

namespace Velmora.Engine.Hosting.Live;

/// <summary>
/// Keeps the preferences in a folder, written by a thread of its own, with the copy before the last beside them.
/// </summary>
public sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    public const string FileName = "preferences.json";
    public const string PreviousName = "preferences.previous.json";
    public const string DamagedSuffix = ".damaged";

    static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    readonly string current;
    readonly string previous;
    readonly ILog log;
    readonly Thread writer;
    readonly AutoResetEvent wake = new(false);
    readonly Lock disk = new();
    IReadOnlyDictionary<string, object>? unsaved;
    byte[]? loaded;
    volatile bool closing;

    /// <summary>The file on disk is the damaged one, which the next write must not keep as the previous copy.</summary>
    volatile bool isCurrentDamaged;

    volatile string? failure;

    public PreferenceFile(string folder, ILog log)
    {
        (current, previous) = (Path.Combine(folder, FileName), Path.Combine(folder, PreviousName));
        this.log = log;
        writer = new Thread(KeepWriting) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    public SaveDamage Damage { get; private set; }

    public string? Failure => failure;

    public IReadOnlyDictionary<string, object>? Previous { get; private set; }

    public IReadOnlyDictionary<string, object> Load()
    {
        if (Read(current) is { } values)
        {
            Previous = Read(previous, quietly: true);
            return values;
        }

        var older = Read(previous);
        if (Damage != SaveDamage.None) Damage = older is null ? SaveDamage.Lost : SaveDamage.Recovered;
        return older ?? [];
    }

    public void SetAside(SaveDamage damage)
    {
        lock (disk)
        {
            if (loaded is not null && !isCurrentDamaged) Attempt(() => File.WriteAllBytes(current + DamagedSuffix, loaded!));
            isCurrentDamaged = true;
        }

        log.Write(LogLevel.Warning, $"{FileName} holds a value of the wrong kind and has been set aside.");
        Damage = damage;
    }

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

    /// <param name="quietly">A damaged file is left where it is, as it is no loss: the one after it was sound.</param>
    Dictionary<string, object>? Read(string path, bool quietly = false)
    {
        if (!File.Exists(path)) return null;

        byte[]? bytes = null;
        Dictionary<string, object>? values = null;
        if (Attempt(() => values = PreferenceJson.Read(bytes = File.ReadAllBytes(path))) is null && values is not null)
        {
            if (!quietly) loaded = bytes;
            return values;
        }

        if (quietly) return null;

        Damage = SaveDamage.Lost;
        log.Write(LogLevel.Warning, $"{Path.GetFileName(path)} is damaged and has been set aside.");
        Attempt(() => File.Move(path, path + DamagedSuffix, overwrite: true));
        return null;
    }

    void KeepWriting()
    {
        var (failed, last) = (false, false);
        while (!last)
        {
            wake.WaitOne(failed ? RetryInterval : Timeout.InfiniteTimeSpan);
            last = closing;
            if (Volatile.Read(ref unsaved) is not { } snapshot) continue;

            lock (disk)
            {
                failure = Attempt(() => Disk.Replace(current, PreferenceJson.Write(snapshot), isCurrentDamaged ? null : previous));
                failed = failure is not null;
                if (!failed) isCurrentDamaged = false;
            }

            if (!failed) Interlocked.CompareExchange(ref unsaved, null, snapshot);
        }
    }

    /// <returns>Null, or what the disk said when it failed.</returns>
    string? Attempt(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception exception) when (Disk.Failed(exception))
        {
            log.Write(LogLevel.Warning, $"Preferences: {exception.Message}");
            return exception.Message;
        }
    }
}
