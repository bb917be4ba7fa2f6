/*
 * Turns steps and their chords into cues, which it appends to the list it was given. Options are
 * all taken on construction, before any step is played. Each Play call strikes the chord whole or
 * picks it by the figure, then moves the position on, so steps must come in playing order.
 * Positions count steps and become beats, then seconds, only in Strike.
 */
namespace Velmora.Bake.Sound;

/// <summary>Plays the tune of one "play" line on one instrument, from left to right.</summary>
sealed class Player(IReadOnlyList<Layer> instrument, Options options, double secondsPerBeat, List<Cue> cues)
{
    readonly float firstBeat = options.Number("at", 0);
    readonly float beatsPerStep = options.Positive("step", 0.5f);
    readonly float gain = Curves.FromDecibels(options.Number("gain", 0));
    readonly float fadePerStep = options.Number("fade", 0);
    readonly float transposition = options.Number("transpose", 0);
    readonly float wet = options.Number("wet", 0.3f);
    readonly Step[]? figure = options.Text("pick")?.Split(',').Select(Step.Parse).ToArray();
    float position;

    /// <summary>The beat that the tune has reached.</summary>
    public float Beat => firstBeat + position * beatsPerStep;

    public void Play(Step step, Pitch[] chord)
    {
        // The mixer uses the start as an array index, which must not be negative.
        if (firstBeat < 0) throw new FormatException("a tune cannot start before beat 0");

        // Strike does not look at IsRest, so a rest is silent only if its chord is empty.
        if (figure is null || step.IsRest) Strike(chord, step, position);
        else Pick(chord, step, figure);
        position += step.Length;
    }

    /// <summary>Repeats the figure for as long as the chord lasts; its digits count the chord's notes from 1.</summary>
    void Pick(Pitch[] chord, Step whole, Step[] picks)
    {
        var done = 0f;
        // The figure starts afresh with each chord, and its last pick is cut to fit: picks of 1.5
        // under a chord of 4 last 1.5, 1.5 and 1. Pick lengths must be above zero for the loop to
        // end.
        for (var i = 0; done < whole.Length; i++)
        {
            var pick = picks[i % picks.Length];
            var step = pick with { Length = Math.Min(pick.Length, whole.Length - done), Gain = pick.Gain * whole.Gain };
            if (!pick.IsRest) Strike(pick.Sound.Select(NoteOfChord), step, position + done);
            done += pick.Length;
        }

        Pitch NoteOfChord(char digit) =>
            chord.ElementAtOrDefault(digit - '1') ?? throw new FormatException($"'{whole.Sound}' has no note {digit}");
    }

    void Strike(IEnumerable<Pitch> pitches, Step step, float at)
    {
        // With "at" 4, steps of 0.5 beats and 0.5 seconds to a beat, position 3 starts at 2.75
        // seconds.
        var start = (firstBeat + at * beatsPerStep) * secondsPerBeat;
        var length = (float)(step.Length * beatsPerStep * secondsPerBeat);
        // The fade counts from the start of the tune: 0.5 dB a step makes step 8 quieter by 4 dB.
        var level = gain * step.Gain * Curves.FromDecibels(-fadePerStep * at);
        foreach (var pitch in pitches)
            cues.Add(new Cue(new Note(instrument, pitch.Transposed(transposition), length, step.Vowels), start, level, wet));
    }
}
