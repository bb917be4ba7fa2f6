/*
 * Turns the kit's records into JSON or XML text and back, in memory or through App.Files. Loading
 * from either form ends in LoadFromString, which assigns the target only after a successful parse,
 * so a JsonException leaves the caller's record as it was. XML goes through a JSON tree, which
 * ToXml and ToJson convert, while Shape supplies KitJson's metadata.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Xml.Linq;

namespace Velmora.Game.Config.PromotionKit.Records;

/// <summary>Reads and writes the kit's records. What is no such record is a <see cref="JsonException"/>.</summary>
public static class JsonXmlHelper
{
    /// <param name="isArray">When false, all brackets are dropped, so that an array of one record reads as that record.</param>
    public static void LoadFromString<T>(ref T target, string text, bool isArray) =>
        target = JsonSerializer.Deserialize(isArray ? text : text.Replace("[", "").Replace("]", ""), Shape<T>())
            ?? throw new JsonException("The text holds no record.");

    public static void LoadJsonValue<T>(ref T target, string text)
    {
        // Here isArray only keeps the brackets; the text need not be an array. Empty text leaves
        // the target alone.
        if (text is not "") LoadFromString(ref target, text, isArray: true);
    }

    public static string LoadFromObjToString<T>(T record) => JsonSerializer.Serialize(record, Shape<T>());

    public static void LoadFromJson<T>(ref T target, string fileName)
    {
        if (App.Files.Read(JsonFile(fileName)) is { } content) LoadJsonValue(ref target, Encoding.UTF8.GetString(content));
    }

    public static void SetToJson<T>(T record, string fileName) => Write(JsonFile(fileName), LoadFromObjToString(record));

    public static void LoadFromXml<T>(ref T target, string fileName)
    {
        if (App.Files.Read(XmlFile(fileName)) is not { } content) Log.Warning("File Not Exist");
        else if (Xml.Parse(content)?.Root is { } root) LoadJsonValue(ref target, ToJson(root, Shape<T>()).ToJsonString());
    }

    /// <summary>
    /// A null member gets no element, so on loading it takes its type's default. The record itself
    /// must not be null.
    /// </summary>
    public static void SetToXml<T>(T record, string fileName) =>
        Write(XmlFile(fileName), ToXml(typeof(T).Name, JsonSerializer.SerializeToNode(record, Shape<T>()))!.ToString());

    static string JsonFile(string name) => $"{name}.json";

    static string XmlFile(string name) => $"{name}.xml";

    static void Write(string file, string text) => App.Files.Write(file, Encoding.UTF8.GetBytes(text));

    static JsonTypeInfo<T> Shape<T>() => (JsonTypeInfo<T>)Shape(typeof(T));

    /// <summary>
    /// A type that KitJson neither registers nor reaches through a registered one throws
    /// NotSupportedException.
    /// </summary>
    static JsonTypeInfo Shape(Type type) => KitJson.Default.Options.GetTypeInfo(type);

    // The XML form goes by way of the JSON tree, as the class library's XML serialiser does not survive trimming.
    static XElement? ToXml(string name, JsonNode? node) => node switch
    {
        null => null,
        JsonObject members => new(name, members.Select(member => ToXml(member.Key, member.Value))),
        JsonArray items => new(name, items.Select(item => ToXml("item", item))),
        _ => new(name, node.ToString()),
    };

    /// <summary>
    /// Follows the shape because an element alone does not tell an object from an array. Elements
    /// that match no member are dropped. Values stay texts: an adsVisibility of 1 becomes "1",
    /// which KitJson's number handling reads back as 1.
    /// </summary>
    static JsonNode ToJson(XElement element, JsonTypeInfo shape) => shape.Kind switch
    {
        JsonTypeInfoKind.Object => new JsonObject(
            from member in shape.Properties
            let child = element.Element(member.Name)
            where child is not null
            select KeyValuePair.Create(member.Name, (JsonNode?)ToJson(child, Shape(member.PropertyType)))),
        JsonTypeInfoKind.Enumerable =>
            new JsonArray([.. element.Elements().Select(item => ToJson(item, Shape(shape.ElementType!)))]),
        _ => JsonValue.Create(element.Value),
    };
}
