using Velmora.Game.Boards;
using Velmora.Game.Boards.Levels;

namespace Velmora.Driver;

/// <summary>The circumstances that a headless game starts in.</summary>
public sealed partial record Setup
{
    public int Seed { get; init; } = 1;
    public ScreenSet Screens { get; init; }
    public BuildSettings Settings { get; init; } = BuildSettings.Packaged;
    public float Aspect { get; init; } = Screen.DesignWidth / Screen.DesignHeight;

    /// <summary>Whether pictures will be taken of the run.</summary>
    public bool IsDrawn { get; init; }

    /// <summary>Whether levels open with their help cards and guide, as they do for a player who has hints on.</summary>
    public bool ShowsHelp { get; init; }

    /// <summary>Stored preferences to start from: ints, floats and strings by key.</summary>
    public ImmutableDictionary<string, object> Saved { get; init; } = [];

    /// <summary>Anything else to arrange before the first launch: files, the clock, the network.</summary>
    public Action<HeadlessHost>? Prepare { get; init; }

    /// <summary>Changes the board's scene values each time the game scene is built.</summary>
    public Action<GameManager>? TuneBoard { get; init; }

    public Setup WithSaved(string key, object value) =>
        this with { Saved = Saved.SetItem(key, value is int[] array ? Preferences.EncodeIntArray(array) : value) };

    /// <summary>A game that has downloaded this level file.</summary>
    public Setup WithLevelFile(byte[] content) => With(host => host.Files.Contents[LevelFile.FileName] = content);

    public Setup With(Action<HeadlessHost> prepare) => this with { Prepare = Prepare + prepare };
}
