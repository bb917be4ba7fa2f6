namespace Velmora.Game.Frontend;

/// <summary>The curtain over a scene change. It is seen, and swallows presses, only while enabled.</summary>
public sealed class Curtain : Component
{
    /// <summary>How long it takes to draw or to open.</summary>
    public const float SweepTime = 0.5f;

    /// <summary>How long after it starts to move its sound is due.</summary>
    public const float SoundDelay = 0.25f;

    const float PanelAppearsAt = 0.75f;

    /// <summary>Drawing starts from here, so that the curtain shows at once.</summary>
    const float Ajar = 0.1f;

    /// <summary>Everything that is seen of the curtain.</summary>
    public required SceneObject Drapes { get; init; }

    /// <summary>The two halves, which meet at x = 0.</summary>
    public required (SceneObject Left, SceneObject Right) Halves { get; init; }

    /// <summary>The emblem and the progress bar, which fade in as the halves meet.</summary>
    public required SceneObject LoadingPanel { get; init; }

    /// <summary>The progress bar within the <see cref="LoadingPanel"/>.</summary>
    public required SceneObject LoadingBar { get; init; }

    /// <summary>From 0, wide open, to 1, drawn.</summary>
    public float FillAmount
    {
        get;
        set
        {
            field = value;
            var gap = Screen.Right * Ease.InOutSine.At(1 - Math.Clamp(value, 0, 1));
            (Halves.Left.LocalPosition, Halves.Right.LocalPosition) = (new(-gap, 0, 0), new(gap, 0, 0));
            LoadingPanel.Alpha = Math.Clamp((value - PanelAppearsAt) / (1 - PanelAppearsAt), 0, 1);
        }
    }

    /// <summary>Uncovers a scene that has just begun.</summary>
    public void Open(Action sound, Action? opened = null)
    {
        // The load that the bar would show is over.
        LoadingBar.SetActive(false);
        Sweep(from: 1, to: 0, SweepTime, sound, done: () =>
        {
            Enabled = false;
            LoadingBar.SetActive(true);
            opened?.Invoke();
        });
    }

    /// <summary>Covers a scene that is being left.</summary>
    public void Draw(float time, Action sound) => Sweep(from: Ajar, to: 1, time, sound);

    protected override void OnEnable() => Drapes.SetActive(true);

    protected override void OnDisable() => Drapes.SetActive(false);

    void Sweep(float from, float to, float time, Action sound, Action? done = null)
    {
        Enabled = true;
        FillAmountValue(from);
        Invoke(sound, SoundDelay);
        Owner.TweenValue(from, to, time, FillAmountValue, done: done);
    }

    void FillAmountValue(float currentVal) => FillAmount = currentVal;
}
