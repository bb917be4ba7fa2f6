using System.Text.Json;
using System.Text.Json.Serialization;
using Velmora.Driver.Players;

namespace Velmora.Tools.Levels;

/// <summary>A run as the commands print and read it: one line of JSON.</summary>
/// <param name="Errors">How many errors the game logged.</param>
sealed record RunLine(int Level, int Seed, Outcome Outcome, long Score, int Stars, int Moves, long Steps, int Errors)
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    [JsonIgnore]
    public bool IsFaulty => Outcome is Outcome.Refused or Outcome.Stuck || Errors > 0;

    public static RunLine Of(LevelRun run) =>
        new(run.Level, run.Seed, run.Outcome, run.Score, run.Stars, run.Moves, run.Steps, run.Errors.Count);

    /// <exception cref="JsonException">The line is no run.</exception>
    public static RunLine Parse(string line) => JsonSerializer.Deserialize<RunLine>(line, Format) ?? throw new JsonException();

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
