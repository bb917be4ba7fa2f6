using System.Text.Json.Serialization;

namespace Velmora.Game.Config.PromotionKit.Records;

/// <summary>The records that can be read and written as JSON. The server sends its numbers as texts.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PakoBasicGameSettings))]
[JsonSerializable(typeof(PakoGamesList))]
sealed partial class KitJson : JsonSerializerContext;
