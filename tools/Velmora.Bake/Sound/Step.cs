namespace Velmora.Bake.Sound;

/// <summary>One word of a tune: what sounds, for how many steps and how loud, as in "A4>E5/ei:2?".</summary>
readonly record struct Step(string Sound, string Vowels, float Length, float Gain)
{
    const float SoftGain = 0.5f;

    public bool IsRest => Sound == ".";

    public static Step Parse(string word)
    {
        var gain = word.EndsWith('?') ? SoftGain : 1;
        var (sung, length) = Cut(word.TrimEnd('?'), ':', "1");
        var (sound, vowels) = Cut(sung, '/', "a");
        if (!Mouth.CanSay(vowels)) throw new FormatException($"'{vowels}' is not a row of vowels");
        return new Step(sound, vowels, Options.ParsePositive(length), gain);
    }

    static (string Head, string Tail) Cut(string text, char mark, string fallback) =>
        text.Split(mark, 2) is [var head, var tail] ? (head, tail) : (text, fallback);
}
