using System.Text.Json;
using Velmora.Game.Config.PromotionKit.Records;
using Velmora.Game.Social.Network;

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

    /// <summary>
    /// Reads a reply as one member of a record. A failure, rubbish, a reply past the bounds of <see cref="Json"/> and
    /// "Not Found" leave the record alone.
    /// </summary>
    /// <param name="jsonPrefix">Opens the record, and names that member.</param>
    /// <returns>"Success", or the error.</returns>
    public static string Read<T>(Download reply, string jsonPrefix, bool isArray, ref T record)
    {
        if (reply.Error is { } error) return Failed(error);

        var text = reply.Text;
        Log.Debug($"Response:{text}");
        if (text.Contains("Not Found", StringComparison.Ordinal)) return Success;
        if (!Json.IsWithinBounds(reply.Bytes)) return Failed("The reply is no JSON within bounds.");

        try
        {
            JsonXmlHelper.LoadFromString(ref record, jsonPrefix + text + "}", isArray);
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
