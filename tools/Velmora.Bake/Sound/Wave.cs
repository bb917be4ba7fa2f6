namespace Velmora.Bake.Sound;

/// <summary>The raw sound of a <see cref="Layer"/>.</summary>
enum Wave
{
    Sine,
    Saw,

    /// <summary>A band of noise round the note's pitch.</summary>
    Noise,

    /// <summary>A saw shaped into the note's vowels.</summary>
    Voice,
}
