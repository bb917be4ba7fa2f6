namespace Velmora.Bake.Sound;

/// <summary>A note placed in a clip.</summary>
/// <param name="Wet">The share of the note that is sent to the reverb.</param>
readonly record struct Cue(Note Note, double Start, float Gain, float Wet);
