using System.Text;
using System.Text.Json;

namespace Velmora.Game;

/// <summary>
/// The build's own values: names, ids and the addresses of services. An address that is not named is empty, and the
/// game then neither calls that service nor shows a control that leads to it.
/// </summary>
public sealed partial class BuildSettings
{
    readonly ImmutableDictionary<string, string> values;

    BuildSettings(ImmutableDictionary<string, string> values) => this.values = values;

    public static BuildSettings Packaged { get; } =
        new BuildSettings([]).With(Encoding.UTF8.GetString(PackagedFiles.Read("settings.json")!));

    public static BuildSettings Current => VelmoraGame.Options.Settings;

    public string GameName => this["gameName"];

    /// <summary>The game's own id in a store.</summary>
    public string PackageId => this["packageId"];

    string this[string key] => values.GetValueOrDefault(key, "");

    bool IsOn(string key) => bool.TryParse(this[key], out var isOn) && isOn;

    /// <summary>Reads a settings file: one JSON object, whose values replace the packaged ones.</summary>
    /// <exception cref="JsonException">The text is no such object.</exception>
    public static BuildSettings Parse(string json) => Packaged.With(json);

    BuildSettings With(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The settings must be one JSON object.");
        return new(values.SetItems(
            document.RootElement.EnumerateObject().Select(entry => KeyValuePair.Create(entry.Name, entry.Value.ToString()))));
    }
}
