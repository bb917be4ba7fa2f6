namespace Velmora.Game.Social.Network;

/// <summary>
/// A piece of a reply from outside. Whatever is missing, or of another type than asked for, reads as absent. A reply past
/// the bounds is refused, and a long list is cut, while it is read: the largest reply that the game asks for, the
/// profile with its two lists of 30 friends, holds under a thousand values, nests 6 deep and has no list longer than 30.
/// </summary>
public readonly struct Json
{
    /// <summary>The most values of a reply, those of a list's cut-off end among them.</summary>
    public const int MostValues = 100_000;

    /// <summary>The most objects and lists nested in each other, the outermost counted.</summary>
    public const int MostDepth = 32;

    /// <summary>The items kept of a list; the rest are passed over.</summary>
    public const int MostItems = 1_000;

    readonly object? value;

    internal Json(object? value) => this.value = value;

    public bool IsObject => value is Dictionary<string, Json>;
    public bool IsPresent => value is not null;
    public string? Text => value as string;
    public int? Number => value is long number ? int.CreateSaturating(number) : null;
    public IReadOnlyList<Json> Items => value as List<Json> ?? [];

    /// <summary>The text without surrounding space, if it can name something in a path.</summary>
    public string? Id => Text?.Trim() is { } id && IsId(id) ? id : null;

    public Json this[string key] => (value as Dictionary<string, Json>)?.GetValueOrDefault(key) ?? default;

    /// <summary>Escaping leaves dots alone, and a segment of nothing else would lead to another path.</summary>
    public static bool IsId(string text) => text.Trim('.') is not "";

    /// <summary>The reply, or absent when it is no JSON or lies past the bounds.</summary>
    public static Json Parse(ReadOnlyMemory<byte> text) => ReplyReader.Read(text.Span, build: true);

    /// <summary>Whether a reply is JSON within the bounds of its values and depth, for a caller that reads it by itself.</summary>
    public static bool IsWithinBounds(ReadOnlySpan<byte> text) => ReplyReader.Read(text, build: false).IsPresent;
}
