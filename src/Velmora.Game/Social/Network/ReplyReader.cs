using System.Text.Json;

namespace Velmora.Game.Social.Network;

/// <summary>
/// Reads a reply value by value, counting them as it goes, so that one of millions of empty values is refused as soon as
/// it passes the bound, and the cut-off end of a long list costs a pass over its bytes and nothing else.
/// </summary>
ref struct ReplyReader
{
    Utf8JsonReader reader;
    int values;
    bool isCut;

    ReplyReader(ReadOnlySpan<byte> text) => reader = new(text, new JsonReaderOptions { MaxDepth = Json.MostDepth });

    /// <summary>The reply, or absent when it is no JSON or lies past the bounds, which is then logged.</summary>
    /// <param name="build">False to count and check the values without keeping any: the reply is then present, and true.</param>
    public static Json Read(ReadOnlySpan<byte> text, bool build)
    {
        if (text.IsEmpty) return default;

        var reading = new ReplyReader(text);
        try
        {
            var reply = reading.Whole(build);
            if (reading.isCut) Log.Debug($"Read only the first {Json.MostItems} items of a long list in a reply.");
            return reply;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Debug($"Refused a reply: {exception.Message}");
            return default;
        }
    }

    /// <exception cref="JsonException">The reply is no JSON, or lies past a bound.</exception>
    /// <exception cref="InvalidOperationException">A text in it is no UTF-8.</exception>
    Json Whole(bool build)
    {
        reader.Read();
        var reply = new Json(true);
        if (build) reply = Value();
        else PassOver();

        if (reader.Read()) throw new JsonException("The reply goes on after its value.");
        return reply;
    }

    void Count()
    {
        if (++values > Json.MostValues) throw new JsonException($"The reply holds more than {Json.MostValues} values.");
    }

    /// <summary>The value at the reader, which is left at the value's last token.</summary>
    Json Value()
    {
        Count();
        return new(reader.TokenType switch
        {
            JsonTokenType.StartObject => Fields(),
            JsonTokenType.StartArray => List(),
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Number when reader.TryGetInt64(out var number) => number,
            JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
            _ => null,
        });
    }

    /// <summary>An object's fields. Of a name given twice, the first value is kept.</summary>
    Dictionary<string, Json> Fields()
    {
        var fields = new Dictionary<string, Json>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            fields.TryAdd(name, Value());
        }

        return fields;
    }

    List<Json> List()
    {
        var items = new List<Json>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (items.Count < Json.MostItems) items.Add(Value());
            else
            {
                isCut = true;
                PassOver();
            }
        }

        return items;
    }

    /// <summary>Counts the value at the reader and all that it holds, and leaves the reader at its last token.</summary>
    void PassOver()
    {
        var depth = reader.CurrentDepth;
        Count();
        if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
        {
            while (reader.Read() && reader.CurrentDepth > depth)
                if (reader.TokenType is not (JsonTokenType.PropertyName or JsonTokenType.EndObject or JsonTokenType.EndArray))
                    Count();
        }
    }
}
