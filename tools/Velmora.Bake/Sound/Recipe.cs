namespace Velmora.Bake.Sound;

/// <summary>Everything that one clip is made of. Times are in seconds and levels are linear factors.</summary>
sealed class Recipe
{
    public int SampleRate { get; set; } = 32000;

    /// <summary>The RMS level that the clip's loudest moment is brought to.</summary>
    public float Loudness { get; set; } = 0.1f;

    /// <summary>The time in which the room's echo dies away.</summary>
    public float ReverbTime { get; set; } = 0.6f;

    /// <summary>After this time the clip starts over; absent for a clip that plays once.</summary>
    public double? LoopLength { get; set; }

    public List<Cue> Cues { get; } = [];
}
