namespace Velmora.Bake.Sound;

/// <summary>One note of one instrument. Equal notes sound the same, so each is synthesised only once.</summary>
/// <param name="Vowels">The vowels that a voice passes through during the note.</param>
readonly record struct Note(IReadOnlyList<Layer> Instrument, Pitch Pitch, float Length, string Vowels);
