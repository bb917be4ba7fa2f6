namespace Velmora.Bake.Sound;

/// <summary>Three resonances that shape a buzz into vowels, gliding from each to the next.</summary>
sealed class Mouth(string vowels, float scale, int sampleRate)
{
    const float Q = 4.5f;

    // A child's formants in hertz; "m" is the closed mouth.
    static readonly Dictionary<char, float[]> Formants = new()
    {
        ['a'] = [1000, 1450, 3200],
        ['e'] = [680, 2450, 3400],
        ['i'] = [400, 3000, 3700],
        ['o'] = [640, 1050, 3100],
        ['u'] = [420, 900, 3000],
        ['m'] = [280, 420, 700],
    };

    static readonly float[] Gains = [1, 0.9f, 0.5f];

    readonly (Filter Filter, float[] Path, float Gain)[] resonances =
    [
        .. Gains.Select((gain, i) => (new Filter(sampleRate), vowels.Select(vowel => Formants[vowel][i]).ToArray(), gain)),
    ];

    public static bool CanSay(string vowels) => vowels.Length > 0 && vowels.All(Formants.ContainsKey);

    public void Shape(float progress)
    {
        foreach (var (filter, path, _) in resonances) filter.Tune(scale * Curves.Through(path, progress), Q);
    }

    public float Next(float buzz)
    {
        var sum = 0f;
        foreach (var (filter, _, gain) in resonances) sum += gain * filter.Next(buzz).Band;
        return 3 * sum;
    }
}
