using System.Globalization;
using System.Text.Json;

namespace Velmora.Engine.Hosting.Live;

/// <summary>Preferences as one JSON object. A float is told from an int by its decimal point.</summary>
static class PreferenceJson
{
    /// <summary>Bounds that a save, one flat object, stays far inside. Past them the file reads as damaged.</summary>
    const int MostBytes = 4 * 1024 * 1024, MostDepth = 4;

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int whole) json.WriteNumber(key, whole);
                else if (value is string text) json.WriteString(key, text);
                else if (value is float real && float.IsFinite(real))
                {
                    json.WritePropertyName(key);
                    json.WriteRawValue(real.ToString(float.IsInteger(real) ? "F1" : "R", CultureInfo.InvariantCulture));
                }
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>Null when the file is damaged, also by a value that is neither a text nor a finite number.</summary>
    public static Dictionary<string, object>? Read(byte[] file)
    {
        try
        {
            if (file.Length > MostBytes) return null;

            using var json = JsonDocument.Parse(file, new JsonDocumentOptions { MaxDepth = MostDepth });
            var values = new Dictionary<string, object>();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (ValueOf(entry.Value) is not { } value) return null;
                values[entry.Name] = value;
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var real) && float.IsFinite(real) => real,
        _ => null,
    };
}
