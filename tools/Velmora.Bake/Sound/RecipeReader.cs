/*
 * Parses recipe text with one reader whose state carries over from the shared files into the
 * recipe, so later lines can use or replace earlier instruments, chords, patterns and settings.
 * ReadFile drops comments and adds the place to format faults, ReadLine obeys one line, and Play
 * sends a tune's steps to a Player that is given the recipe's cues. Lines take effect in order, so
 * tempo and meter must precede the loop and play lines that rely on them.
 */
namespace Velmora.Bake.Sound;

/// <summary>Reads the lines of a recipe, and of the shared files before it, into a <see cref="Recipe"/>.</summary>
sealed class RecipeReader
{
    readonly Recipe recipe = new();
    readonly Dictionary<string, List<Layer>> instruments = [];
    readonly Dictionary<string, Pitch[]> chords = [];
    readonly Dictionary<string, List<string>> patterns = [];
    /// <summary>
    /// The instrument that wave lines add layers to; any other line that is not blank closes it.
    /// </summary>
    List<Layer>? openInstrument;
    double secondsPerBeat = 1;
    float beatsPerBar = 4;

    public static Recipe Read(string path, IEnumerable<string> sharedFiles)
    {
        var reader = new RecipeReader();
        foreach (var file in sharedFiles.Append(path)) reader.ReadFile(file);
        // Cues from shared files count too, since the check comes after all files are read.
        return reader.recipe.Cues.Count > 0 ? reader.recipe : throw new ContentException(path, "nothing is played");
    }

    void ReadFile(string path)
    {
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                var words = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                // Only a word that begins with '#' starts a comment, so a '#' inside a word, as in
                // "C#5", is kept.
                ReadLine([.. words.TakeWhile(word => word[0] != '#')]);
            }
            catch (FormatException fault)
            {
                throw new ContentException(path, fault.Message, line: index + 1);
            }
        }
    }

    void ReadLine(string[] words)
    {
        if (words is []) return;
        if (openInstrument is not null && Enum.TryParse(words[0], ignoreCase: true, out Wave wave))
        {
            var options = new Options(words[1..]);
            openInstrument.Add(new Layer(wave, options));
            // Must follow the Layer, which takes its options first.
            options.RejectLeftovers();
            return;
        }

        openInstrument = null;
        switch (words)
        {
            case ["rate", var hertz]: recipe.SampleRate = (int)Options.ParsePositive(hertz); break;
            case ["loudness", var decibels]: recipe.Loudness = Curves.FromDecibels(Options.ParseNumber(decibels)); break;
            case ["reverb", var seconds]: recipe.ReverbTime = Options.ParsePositive(seconds); break;
            case ["tempo", var beatsPerMinute]: secondsPerBeat = 60.0 / Options.ParsePositive(beatsPerMinute); break;
            case ["meter", var beats]: beatsPerBar = Options.ParsePositive(beats); break;
            // At tempo 120 and meter 4, "loop 8" gives 8 * 4 * 0.5 = 16 seconds; a later tempo
            // line does not change it.
            case ["loop", var bars]: recipe.LoopLength = Options.ParsePositive(bars) * beatsPerBar * secondsPerBeat; break;
            // The dictionary and openInstrument share one list, so layers read later reach the
            // named instrument.
            case ["instrument", var name]: instruments[name] = openInstrument = []; break;
            case ["chord", var name, var notes]: chords[name] = Chord(notes); break;
            // Expanded now, so redefining an inner pattern later leaves this one as it was.
            case ["pattern", var name, .. var tune]: patterns[name] = [.. tune.SelectMany(Expand)]; break;
            case ["play", var name, .. var rest]: Play(name, rest); break;
            default: throw new FormatException($"cannot read '{string.Join(' ', words)}'");
        }
    }

    void Play(string name, string[] words)
    {
        // An instrument without layers is refused like a missing one.
        if (instruments.GetValueOrDefault(name) is not { Count: > 0 } instrument)
            throw new FormatException($"unknown instrument '{name}'");

        // Options may stand anywhere among the notes and hold for the whole line.
        var options = new Options(words.Where(IsOption));
        var player = new Player(instrument, options, secondsPerBeat, recipe.Cues);
        options.RejectLeftovers();

        foreach (var word in words.Where(word => !IsOption(word)).SelectMany(Expand))
        {
            if (word == "|")
            {
                CheckBarLine(player.Beat);
                continue;
            }

            var step = Step.Parse(word);
            player.Play(step, step.IsRest ? [] : Chord(step.Sound));
        }

        static bool IsOption(string word) => word.Contains('=');
    }

    void CheckBarLine(float beat)
    {
        // IEEERemainder measures to the nearest multiple, so with 4 beats both 7.9999 and 8.0001
        // pass as 8.
        if (Math.Abs(Math.IEEERemainder(beat, beatsPerBar)) > 0.001)
            throw new FormatException($"the bar line at beat {beat} is not at the end of a bar");
    }

    /// <summary>Writes out repeats ("C5*4") and the names of patterns.</summary>
    IEnumerable<string> Expand(string word) => word.Split('*') is [var once, var times]
        ? Enumerable.Repeat(once, (int)Options.ParsePositive(times)).SelectMany(Expand)
        : patterns.GetValueOrDefault(word) ?? [word];

    /// <summary>
    /// A chord's name wins over reading the text as notes; "A4+C5" gives two pitches.
    /// </summary>
    Pitch[] Chord(string text) => chords.GetValueOrDefault(text) ?? [.. text.Split('+').Select(Pitch.Parse)];
}
