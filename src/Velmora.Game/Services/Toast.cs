namespace Velmora.Game.Services;

/// <summary>Short messages near the bottom of the screen, one after another.</summary>
public sealed class Toast : Component
{
    const float FadeTime = 0.2f;
    const float ReadingTime = 2.2f;

    /// <summary>What fits a bubble in three lines that can still be read; a longer message is cut.</summary>
    const int LongestMessage = 100;

    const string SaveFailed = "Your progress could not be saved. The game keeps trying.";

    static readonly PerRun<Queue<string>> waiting = new(() => []);

    bool showing;

    /// <summary>What the player has been told about the save in this run.</summary>
    SaveDamage toldDamage;

    bool toldSaveFailure;

    public required SceneObject Bubble { get; init; }
    public required Text Label { get; init; }

    /// <summary>A message that is already waiting is not queued again. One too long for the bubble is cut short.</summary>
    public static void Show(string message)
    {
        Log.Debug($"Toast: {message}");
        var shown = Cut(message);
        if (!waiting.Value.Contains(shown)) waiting.Value.Enqueue(shown);
    }

    protected override void OnCreate() => Bubble.SetActive(false);

    protected override void Update()
    {
        TellAboutTheSave();
        if (!showing && waiting.Value.TryDequeue(out var message)) StartRoutine(Present(message));
    }

    /// <summary>The message, or as much of it as a bubble holds, ending in an ellipsis.</summary>
    public static string Cut(string message)
    {
        if (message.Length <= LongestMessage) return message;

        var cut = message[..(LongestMessage - 3)];
        var lastSpace = cut.LastIndexOf(' ');
        return $"{(lastSpace > LongestMessage / 2 ? cut[..lastSpace] : cut).TrimEnd()}...";
    }

    static string? Explain(SaveDamage damage) => damage switch
    {
        SaveDamage.Recovered => "Your save was damaged, so the game went back to its last good copy.",
        SaveDamage.Lost => "Your save was damaged beyond repair, so the game has started afresh.",
        SaveDamage.PartlyLost => "Part of your save was damaged and could not be recovered.",
        SaveDamage.Mended => "Part of your save was damaged, so the game took it from its last good copy.",
        _ => null,
    };

    /// <summary>Damage can come to light after launch, when a value of the wrong kind is read.</summary>
    void TellAboutTheSave()
    {
        if (Preferences.Damage != toldDamage)
        {
            toldDamage = Preferences.Damage;
            if (Explain(toldDamage) is { } explanation) Show(explanation);
        }

        if (toldSaveFailure || Preferences.SaveFailure is null) return;
        toldSaveFailure = true;
        Show(SaveFailed);
    }

    IEnumerator<Delay> Present(string message)
    {
        showing = true;
        Label.Value = message;
        Bubble.SetActive(true);
        Bubble.Alpha = 0;
        Bubble.FadeTo(1, FadeTime);
        yield return Delay.Seconds(ReadingTime);

        Bubble.FadeTo(0, FadeTime);
        yield return Delay.Seconds(FadeTime);
        Bubble.SetActive(false);
        showing = false;
    }
}
