namespace Velmora.Bake.Sound;

/// <summary>A pitch in semitones (middle C is 60), or a slide through several.</summary>
sealed record Pitch(float[] Points)
{
    const string Letters = "C D EF G A B";

    /// <summary>Reads "F#4", or a slide such as "C5>G5>E5".</summary>
    public static Pitch Parse(string text) => new([.. text.Split('>').Select(Semitone)]);

    public Pitch Transposed(float semitones) => new([.. Points.Select(point => point + semitones)]);

    public bool Equals(Pitch? other) => other is not null && Points.SequenceEqual(other.Points);

    public override int GetHashCode() => Points[0].GetHashCode();

    static float Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G', >= '0' and <= '9'] => Letters.IndexOf(name[0]) + 12 * (name[1] - '0' + 1),
        [var letter, '#', var octave] => Semitone($"{letter}{octave}") + 1,
        [var letter, 'b', var octave] => Semitone($"{letter}{octave}") - 1,
        _ => throw new FormatException($"'{name}' is not a note"),
    };
}
