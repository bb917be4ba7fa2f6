namespace Velmora.Game.Services;

/// <summary>Short messages near the bottom of the screen, one after another.</summary>
public sealed class Toast : Component
{
    const float FadeTime = 0.2f;
    const float ReadingTime = 2.2f;

    static readonly PerRun<Queue<string>> waiting = new(() => []);

    bool showing;

    public required SceneObject Bubble { get; init; }
    public required Text Label { get; init; }

    /// <summary>A message that is already waiting is not queued again.</summary>
    public static void Show(string message)
    {
        Log.Debug($"Toast: {message}");
        if (!waiting.Value.Contains(message)) waiting.Value.Enqueue(message);
    }

    protected override void OnCreate()
    {
        Bubble.SetActive(false);
        if (Preferences.WasDamaged) Show("Your save was damaged, so the game went back to its last good copy.");
    }

    protected override void Update()
    {
        if (!showing && waiting.Value.TryDequeue(out var message)) StartRoutine(Present(message));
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
