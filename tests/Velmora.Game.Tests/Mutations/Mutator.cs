using System.Xml.Linq;

namespace Velmora.Game.Tests.Mutations;

/// <summary>Spoils values, documents and bytes, the same way for the same seed.</summary>
sealed class Mutator(int seed)
{
    const string Alphabet = "0123456789abcdefghijklmnopX_#-. ";

    static readonly string[] HostileTexts =
    [
        "", " ", "0", "1", "-1", "7", "99", "1000", "100000", "2147483647", "99999999999", "1.5", "-0.5", "1e30",
        "NaN", "Infinity", "true", "x", "_", "#",
        "0_0", "1_0", "0_1", "99_99", "1_2_3_4_5_6_7_8_9", "2147483647_2147483647", "0a#0", "9o#999", "0X",
        "{0}", "../x", "file:///x", "http://", "0001-01-01T00:00:00+00:00", "9999-12-31T23:59:59+00:00", "é\u20ac\u4e2d",
    ];

    static readonly object[] HostileValues =
        [0, 1, -1, 4, 13, 61, 121, 122, 1001, 9999, int.MaxValue, int.MinValue, 0.5f, -1e30f, 1e30f];

    /// <summary>A few on every test run. VELMORA_MUTATIONS asks for more.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("VELMORA_MUTATIONS") ?? "20"))];

    public Random Random { get; } = new(seed);

    public T OneOf<T>(params IReadOnlyList<T> items) => items[Random.Next(items.Count)];

    /// <summary>Changes or removes some attributes, and now and then removes or doubles an element.</summary>
    public void Spoil(XElement root, int times)
    {
        for (var left = times; left > 0 && root.Descendants().Attributes().ToList() is [_, ..] attributes; left--)
        {
            // Each name has the same chance, however many rows repeat it.
            var attribute = OneOf([.. OneOf([.. attributes.GroupBy(each => each.Name)])]);
            var element = attribute.Parent!;
            switch (Random.Next(20))
            {
                case 0: element.Remove(); break;
                case 1: element.AddAfterSelf(new XElement(element)); break;
                case 2: attribute.Remove(); break;
                default: attribute.Value = Spoil(attribute.Value); break;
            }
            Tell($"{element.Name}: {(attribute.Parent is null ? $"no {attribute.Name}" : attribute)}, in {element.Parent?.Name}");
        }
    }

    /// <summary>Removes a key, or gives it another value of any type.</summary>
    public void Spoil(Dictionary<string, object> values, string key)
    {
        if (Random.Next(6) == 0) values.Remove(key);
        else if (values[key] is not string text || Random.Next(6) == 0)
            values[key] = OneOf(OneOf(HostileValues), OneOf(HostileValues), "x");
        else if (Preferences.DecodeIntArray(text) is [_, ..]) values[key] = OneOf(Spoil(text), HostileArray());
        else values[key] = Spoil(text);
        Tell($"{key}: {values.GetValueOrDefault(key, "removed")}");
    }

    /// <summary>What a torn write or a failing disk leaves.</summary>
    public byte[] Tear(byte[] content)
    {
        var at = Random.Next(content.Length - 1);
        Tell($"torn at byte {at}");
        return OneOf<byte[]>(
            content[..at], [.. content[..at], .. new byte[content.Length - at]], [.. content[..at], 0, .. content[at..]]);
    }

    string Spoil(string text)
    {
        if (text is "" || Random.Next(2) == 0) return Random.Next(4) == 0 ? CountedLetter() : OneOf(HostileTexts);

        var (letters, code) = (text.ToCharArray(), OneOf([.. Alphabet]));
        for (var left = OneOf(1, 1, 3, text.Length); left > 0; left--) letters[Random.Next(letters.Length)] = code;
        return new(letters);
    }

    /// <summary>The form of power-up goals and of pieces that fall in.</summary>
    string CountedLetter() => $"{OneOf(1, 99)}{(char)('a' + Random.Next(16))}{OneOf("", "#1", "#10")}";

    string HostileArray() =>
        Preferences.EncodeIntArray([.. Enumerable.Range(0, Random.Next(12)).Select(_ => OneOf(-5, 0, 3, int.MaxValue))]);

    static void Tell(string change) => TestContext.Current.TestOutputHelper?.WriteLine(change);
}
