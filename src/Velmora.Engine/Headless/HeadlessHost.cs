namespace Velmora.Engine.Headless;

/// <summary>A host with no window, disk or network. It outlives runs, so a second run on it is a restart.</summary>
public sealed class HeadlessHost
{
    public ManualClock Clock { get; } = new();
    public MemoryPreferences Preferences { get; } = new();
    public MemoryFiles Files { get; } = new();
    public SteppedWeb Web { get; } = new();

    /// <summary>Decodes pictures at once; a test that shows them decoded aside puts a worker of its own here.</summary>
    public IWorker Worker { get; set; } = new InlineWorker();

    public RecordingAudio Audio { get; } = new();
    public RecordingPlatform Platform { get; } = new();
    public MemoryLog Log { get; } = new();

    public Host ToHost(float aspect = Screen.DesignWidth / Screen.DesignHeight, bool isDrawn = false) => new()
    {
        Clock = Clock,
        Preferences = Preferences,
        Files = Files,
        Web = Web,
        Worker = Worker,
        Audio = Audio,
        Platform = Platform,
        Log = Log,
        Aspect = aspect,
        IsDrawn = isDrawn,
    };
}
