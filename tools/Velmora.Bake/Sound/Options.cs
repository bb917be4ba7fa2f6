/*
 * Holds the options of one recipe line until their readers ask for them. Reading removes an
 * option, so RejectLeftovers must run after every reader is done, and a second read of the same
 * name gets the fallback.
 */
using System.Globalization;

namespace Velmora.Bake.Sound;

/// <summary>The name=value words of a recipe line. Each is taken once, so that a misspelt one is left over.</summary>
sealed class Options
{
    readonly Dictionary<string, string> values = [];

    public Options(IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            // A second "=" is refused here, but "gain=" passes with an empty value and fails only
            // when it is read as a number.
            if (word.Split('=') is not [var name, var value]) throw new FormatException($"'{word}' is not name=value");
            if (!values.TryAdd(name, value)) throw new FormatException($"'{name}' is given twice");
        }
    }

    public string? Text(string name) => values.Remove(name, out var value) ? value : null;

    public float Number(string name, float fallback) => Text(name) is { } text ? ParseNumber(text) : fallback;

    /// <summary>
    /// The fallback is not checked, so it may be infinite, which a written value may not.
    /// </summary>
    public float Positive(string name, float fallback) => Text(name) is { } text ? ParsePositive(text) : fallback;

    public void RejectLeftovers()
    {
        if (values.Count > 0) throw new FormatException($"unknown option '{values.Keys.First()}'");
    }

    public static float ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    public static float ParsePositive(string text) =>
        ParseNumber(text) is > 0 and var number ? number : throw new FormatException($"'{text}' must be above zero");
}
