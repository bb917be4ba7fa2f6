using System.Text.Json;

namespace Velmora.Game.Social.Network;

/// <summary>A piece of a reply from outside. Whatever is missing, or of another type than asked for, reads as absent.</summary>
public readonly struct Json
{
    readonly object? value;

    Json(object? value) => this.value = value;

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

    public static Json Parse(ReadOnlyMemory<byte> text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return Of(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return default;
        }
    }

    static Json Of(JsonElement element) => new(element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject()
            .DistinctBy(field => field.Name).ToDictionary(field => field.Name, field => Of(field.Value)),
        JsonValueKind.Array => element.EnumerateArray().Select(Of).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var number) => number,
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    });
}
