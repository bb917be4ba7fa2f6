namespace Velmora.Game.Economy;

/// <summary>Keeps a scene's lives counters and refill timers in step with the <see cref="CountTimer"/>.</summary>
public sealed class UpdateLives : Component
{
    const string Full = "Full";

    /// <summary>The texts are on a canvas. The sprite screens' say "Full" only while lives are free.</summary>
    public bool isText { get; init; } = true;

    public IReadOnlyList<Text> TimerTexts { get; init; } = [];
    public IReadOnlyList<Text> LivesTexts { get; init; } = [];

    protected override void OnEnable()
    {
        CountTimer.UpdateTimerTextsEvent += UpdateTimerTextsEventHandler;
        CountTimer.UpdateLivesTextEvent += HandleUpdateLivesTextEvent;

        // A display on a popup may have missed the last tick while it was hidden.
        CountTimer.Instance.SetDefaults();
    }

    protected override void OnDisable()
    {
        CountTimer.UpdateTimerTextsEvent -= UpdateTimerTextsEventHandler;
        CountTimer.UpdateLivesTextEvent -= HandleUpdateLivesTextEvent;
    }

    static void Write(IReadOnlyList<Text> texts, string value)
    {
        foreach (var text in texts) text.Value = value;
    }

    void UpdateTimerTextsEventHandler(int totalSeconds)
    {
        if (totalSeconds == 0 && !CountTimer.IsFull) return;

        Write(TimerTexts, CountTimer.IsFull ? Full : $"{totalSeconds / 60:00} : {totalSeconds % 60:00}");
        var readsFull = isText ? CountTimer.IsFull : CountTimer.AreLivesFree;
        Write(LivesTexts, readsFull ? Full : $"{CountTimer.StoredLives}");
    }

    void HandleUpdateLivesTextEvent(int lives) => Write(LivesTexts, CountTimer.IsFull ? Full : $"{lives}");
}
