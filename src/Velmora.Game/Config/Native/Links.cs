using System.Globalization;

namespace Velmora.Game.Config.Native;

/// <summary>Opens web, mail and store links. A store link goes through the store address of the settings.</summary>
public static class Links
{
    /// <summary>A store link is this, followed by a package id.</summary>
    const string urlPlayStore = "market://details?id=";

    const string MailScheme = "mailto:";
    const string MailUnopened = "Your mail could not be opened, so nothing was sent.";
    const string PageUnopened = "That page could not be opened.";

    public static bool HasStore => BuildSettings.Current.StoreAddress is not "";

    /// <summary>A game's store link. Further query values may be appended with "&amp;".</summary>
    public static string ToStore(string packageId) => urlPlayStore + Uri.EscapeDataString(packageId);

    /// <summary>
    /// Whether a link leads to a page: https, or http where the settings allow it. A control whose link does not is not shown.
    /// </summary>
    public static bool CanOpen(string? link) => Resolve(link) is var page && Download.IsWebAddress(page) && !IsRefusedHttp(page);

    /// <summary>
    /// Opens a link in the system's handler. False, and the player told, when it is of a kind that may not be opened or
    /// the system could not take it.
    /// </summary>
    public static bool Open(string? link)
    {
        var resolved = Resolve(link);
        if (IsRefusedHttp(resolved)) Log.Debug("Refused a plain http link, which the settings do not allow.");
        else if (App.OpenLink(resolved)) return true;

        Toast.Show(resolved?.StartsWith(MailScheme, StringComparison.OrdinalIgnoreCase) is true ? MailUnopened : PageUnopened);
        return false;
    }

    /// <summary>
    /// A mail with its subject whole and as much of the body as keeps the link within <see cref="App.MostLinkLength"/>.
    /// The body is cut after its last whole letter that fits, so a letter of several bytes or an accent is never split.
    /// </summary>
    public static string Mail(string recipient, string subject, string body)
    {
        var head = $"{MailScheme}{recipient}?{Query(("subject", subject), ("body", ""))}";
        var (room, kept) = (App.MostLinkLength - head.Length, 0);
        for (var letters = StringInfo.GetTextElementEnumerator(body); letters.MoveNext();)
        {
            var letter = letters.GetTextElement();
            room -= Uri.EscapeDataString(letter).Length;
            if (room < 0) break;
            kept = letters.ElementIndex + letter.Length;
        }

        return head + Uri.EscapeDataString(body[..kept]);
    }

    /// <summary>A query string, without its question mark, with the values percent-encoded.</summary>
    public static string Query(params IEnumerable<(string Name, string Value)> values) =>
        string.Join('&', values.Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value)}"));

    static bool IsRefusedHttp(string? link) => !BuildSettings.Current.AllowsHttpLinks
        && Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttp;

    /// <summary>A store link as the web address that it leads to, if any. Other links stay as they are.</summary>
    public static string? Resolve(string? link)
    {
        if (link is null || !link.StartsWith(urlPlayStore, StringComparison.Ordinal)) return link;

        var idAndRest = link[urlPlayStore.Length..];
        return !HasStore || idAndRest is "" or ['&', ..] ? null : $"{BuildSettings.Current.StoreAddress}?id={idAndRest}";
    }
}
