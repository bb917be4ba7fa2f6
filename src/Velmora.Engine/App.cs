using Velmora.Engine.Networking;

namespace Velmora.Engine;

/// <summary>What the game may ask of the system it runs on.</summary>
public static class App
{
    /// <summary>
    /// The longest link that is opened, the escapes of a mail's subject and body counted. Every system's launcher, browser
    /// and mail program takes a link this long; much longer ones fail at the system's limit on a program's arguments.
    /// </summary>
    public const int MostLinkLength = 2048;

    /// <summary>The files in the player's data folder.</summary>
    public static IFiles Files => Run.Current.Host.Files;

    public static string DeviceId => Run.Current.Host.Platform.DeviceId;

    public static void Quit() => Run.Current.QuitRequested = true;

    public static void CopyText(string text) => Run.Current.Host.Platform.CopyText(text);

    /// <summary>
    /// Opens a web or mail link in the system's handler. Any other kind of link is refused, and so is one longer than
    /// <see cref="MostLinkLength"/> or a mail link that would do more than address one recipient with a subject and a
    /// body, such as attach a file. False when the link is refused, or the system has no program to open it with.
    /// </summary>
    public static bool OpenLink(string? link)
    {
        if (link is not { Length: <= MostLinkLength } || !Uri.TryCreate(link, UriKind.Absolute, out var uri)
            || uri.AbsoluteUri.Length > MostLinkLength || !(Download.IsWebAddress(uri) || IsPlainMail(uri)))
        {
            Log.Debug($"Refused a link that is not http, https or a plain mailto of at most {MostLinkLength} characters.");
            return false;
        }

        return Run.Current.Host.Platform.OpenLink(uri);
    }

    /// <summary>
    /// A mail to one plain address, with a subject and a body at most. Each part is judged as the mail program will read it,
    /// with its escapes decoded, so that an escaped comma, question mark or line break cannot add a recipient or a field.
    /// </summary>
    static bool IsPlainMail(Uri link)
    {
        if (link.Scheme != Uri.UriSchemeMailto || link.Fragment is not "") return false;

        var (address, query) = link.AbsoluteUri["mailto:".Length..].Split('?', 2) is [var before, .. var after]
            ? (Uri.UnescapeDataString(before), after.SingleOrDefault(""))
            : ("", "");
        if (!IsPlainAddress(address) || query.Contains(';')) return false;

        var fields = query.Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(field => field.Split('=', 2) is [var name, .. var value]
                ? (Name: Uri.UnescapeDataString(name).ToLowerInvariant(), Value: Uri.UnescapeDataString(value.SingleOrDefault("")))
                : default)
            .ToList();
        return fields.All(field => field.Name is "subject" or "body" && !field.Value.Any(char.IsControl))
            && fields.DistinctBy(field => field.Name).Count() == fields.Count;
    }

    /// <summary>Local part, at sign, domain, and nothing that could separate addresses or start a query.</summary>
    static bool IsPlainAddress(string address) =>
        address.Split('@') is [{ Length: > 0 }, { Length: > 0 }]
        && !address.Any(character => character is ',' or ';' or '?' or '%' or '#' or '&' || char.IsWhiteSpace(character)
            || char.IsControl(character));
}
