using System.Text.Json;
using Velmora.Game.Config.PromotionKit.Records;

namespace Velmora.Game.Config.PromotionKit;

/// <summary>The form posts to the promotion kit's scripts.</summary>
static class KitServer
{
    const string Success = "Success";
    const string dbFolder = "db";

    static string gameSettingsLink => BuildSettings.Current.KitAddress;

    /// <summary>The folder of the scripts.</summary>
    static string dbLink => $"{gameSettingsLink}{dbFolder}/";

    public static Download Post(string script, Dictionary<string, string> form) =>
        Download.Post(gameSettingsLink is "" ? null : dbLink + script, form);

    /// <summary>Reads a reply as one member of a record. A failure, rubbish and "Not Found" leave the record alone.</summary>
    /// <param name="jsonPrefix">Opens the record, and names that member.</param>
    /// <returns>"Success", or the error.</returns>
    public static string Read<T>(Download reply, string jsonPrefix, bool isArray, ref T record)
    {
        if (reply.Error is { } error) return Failed(error);

        Log.Debug($"Response:{reply.Text}");
        if (reply.Text.Contains("Not Found", StringComparison.Ordinal)) return Success;

        try
        {
            JsonXmlHelper.LoadFromString(ref record, jsonPrefix + reply.Text + "}", isArray);
            return Success;
        }
        catch (JsonException fault)
        {
            return Failed(fault.Message);
        }
    }

    static string Failed(string error)
    {
        Log.Debug($"The promotion kit's server gave nothing: {error}");
        return error;
    }
}
