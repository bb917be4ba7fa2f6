using System.Globalization;
using System.Xml.Linq;

namespace Velmora.Game.Boards.Levels;

/// <summary>The attributes of one element of the level file. What is missing or malformed is refused by name.</summary>
readonly struct Attributes(XElement element)
{
    /// <summary>Empty when absent.</summary>
    public string this[string name] => element.Attribute(name)?.Value ?? "";

    public string Required(string name) =>
        element.Attribute(name)?.Value ?? throw new LevelFileException($"\"{name}\" is missing");

    /// <summary>Null when absent or empty.</summary>
    public int? Number(string name) => this[name] is "" ? null : ToNumber(name, this[name]);

    /// <summary>The non-empty parts between underscores.</summary>
    public string[] Entries(string name) => this[name].Split('_', StringSplitOptions.RemoveEmptyEntries);

    public List<int> Numbers(string name) => [.. Entries(name).Select(entry => ToNumber(name, entry))];

    /// <summary>Up to two numbers; a missing one is 0.</summary>
    public (int First, int Second) Pair(string name) => Numbers(name) switch
    {
        [] => (0, 0),
        [var first] => (first, 0),
        [var first, var second] => (first, second),
        _ => throw Bad(name, this[name]),
    };

    public static int ToNumber(string name, string text) =>
        int.TryParse(text.AsSpan().Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Bad(name, text);

    /// <summary>A count and a letter for one of <paramref name="slots"/> slots, as in "5b".</summary>
    public static (int Count, int Slot) ToCountedSlot(string name, string text, int slots) =>
        text is [.. var count, var letter] && letter >= 'a' && letter - 'a' < slots
            ? (ToNumber(name, count), letter - 'a')
            : throw Bad(name, text);

    public static LevelFileException Bad(string name, string text) => new($"\"{name}\" has the bad value \"{text}\"");
}
