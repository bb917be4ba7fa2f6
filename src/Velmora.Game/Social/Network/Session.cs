using System.Text;
using System.Text.Json.Nodes;

namespace Velmora.Game.Social.Network;

/// <summary>
/// A login. It is remembered in a file of its own that only the user can read, and never among the preferences.
/// </summary>
public sealed class Session
{
    public const string FileName = "social-login.json";

    Session(string userId, string token) => (UserId, Token) = (userId, token);

    public string UserId { get; }

    internal string Token { get; }

    internal static Session? From(Json grant) =>
        grant["user_id"].Id is { } userId && grant["access_token"].Text is { Length: > 0 } token ? new(userId, token) : null;

    /// <summary>The remembered login, if it was made with this network: no other server may see its token.</summary>
    internal static Session? Recall(string network) =>
        Json.Parse(App.Files.Read(FileName)) is var saved && saved["network"].Text == network ? From(saved) : null;

    internal static void Forget() => App.Files.Delete(FileName);

    internal void Remember(string network)
    {
        var saved = new JsonObject { ["network"] = network, ["user_id"] = UserId, ["access_token"] = Token };
        App.Files.Write(FileName, Encoding.UTF8.GetBytes(saved.ToJsonString()), secret: true);
    }
}
