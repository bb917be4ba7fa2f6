/*
 * Renders a recipe in a fixed order: notes are mixed with their reverb, low rumble is filtered
 * out, the result is wrapped into a loop or trimmed, and its level is set. Levelling comes last
 * because wrapping and trimming change the peaks and the energy that it measures.
 */
namespace Velmora.Bake.Sound;

/// <summary>Adds a recipe's notes and their echo up into a finished clip.</summary>
static class Mixer
{
    const float RumbleHertz = 35;
    const float LoudnessSeconds = 0.1f;
    const float FadeOutSeconds = 0.08f;

    static readonly float HighestPeak = Curves.FromDecibels(-3);
    static readonly float InaudibleTail = Curves.FromDecibels(-44);

    public static float[] Render(Recipe recipe)
    {
        var rate = recipe.SampleRate;
        var mix = Perform(recipe);
        // Done before wrapping, since the filter starts from rest and would leave a seam in a
        // finished loop.
        RemoveRumble(mix, rate);
        var clip = recipe.LoopLength is { } seconds ? Wrap(mix, (int)Math.Round(seconds * rate)) : Trim(mix, rate);
        Level(clip, recipe.Loudness, rate);
        return clip;
    }

    static float[] Perform(Recipe recipe)
    {
        var rate = recipe.SampleRate;
        // Notes are equal only if they share the same instrument list object; pitches compare by
        // their points.
        var notes = recipe.Cues.Select(cue => cue.Note).Distinct()
            .ToDictionary(note => note, note => Oscillator.Render(note, rate));
        // An early long note may outlast the last cue, so the latest end counts. At least one cue
        // is needed, or Max throws.
        var length = recipe.Cues.Max(cue => Start(cue) + notes[cue.Note].Length) + (int)(recipe.ReverbTime * rate);
        var mix = new float[length];
        var send = new float[length];
        foreach (var cue in recipe.Cues)
        {
            // The echo is added on top of the direct sound: gain 0.5 with wet 0.3 sends 0.15 and
            // still mixes 0.5.
            var (samples, start, dry, wet) = (notes[cue.Note], Start(cue), cue.Gain, cue.Gain * cue.Wet);
            for (var i = 0; i < samples.Length; i++)
            {
                mix[start + i] += dry * samples[i];
                send[start + i] += wet * samples[i];
            }
        }

        Reverb.Add(send, mix, recipe.ReverbTime, rate);
        return mix;

        int Start(Cue cue) => (int)Math.Round(cue.Start * rate);
    }

    static void RemoveRumble(float[] samples, int rate)
    {
        var filter = new Filter(rate);
        filter.Tune(RumbleHertz, Filter.FlatQ);
        for (var i = 0; i < samples.Length; i++) samples[i] = filter.Next(samples[i]).High;
    }

    /// <summary>Lays whatever rings past the end of a loop over its beginning, so that it has no seam.</summary>
    static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        // A tail longer than the loop goes round again: with length 4, samples 0, 4 and 8 all land
        // on 0.
        for (var i = 0; i < samples.Length; i++) loop[i % length] += samples[i];
        return loop;
    }

    /// <summary>Ends a clip where it can no longer be heard: a playing clip occupies a voice.</summary>
    static float[] Trim(float[] samples, int rate)
    {
        var floor = InaudibleTail * samples.Max(Math.Abs);
        var clip = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) >= floor) + 1)];
        var fade = Math.Min((int)(FadeOutSeconds * rate), clip.Length / 3);
        // Runs backwards from the last sample, which becomes exactly zero, so the clip ends
        // without a click.
        for (var i = 0; i < fade; i++) clip[^(i + 1)] *= Curves.Ease((float)i / fade);
        return clip;
    }

    /// <summary>Brings the loudest moment to the wanted level, or as near as the peaks allow.</summary>
    static void Level(float[] samples, float loudness, int rate)
    {
        var window = (int)(LoudnessSeconds * rate);
        double energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            // Keeps a running sum of squares over the last 0.1 seconds, so one pass finds the
            // loudest window.
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            loudest = Math.Max(loudest, energy);
        }

        // The smaller gain wins: with loudness 0.25, a loudest RMS of 0.2 and a peak of 0.9, the
        // peak limit of about 0.79 beats 1.25.
        var gain = Math.Min(loudness / (float)Math.Sqrt(loudest / window), HighestPeak / samples.Max(Math.Abs));
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}
