namespace Velmora.Engine;

/// <summary>What the game may ask of the system it runs on.</summary>
public static class App
{
    /// <summary>The files in the player's data folder.</summary>
    public static IFiles Files => Run.Current.Host.Files;

    public static string DeviceId => Run.Current.Host.Platform.DeviceId;

    public static void Quit() => Run.Current.QuitRequested = true;

    public static void CopyText(string text) => Run.Current.Host.Platform.CopyText(text);

    /// <summary>
    /// Opens a web or mail link in the system's handler. Any other kind of link is refused, and so is a mail link that
    /// would do more than address one recipient with a subject and a body, such as attach a file.
    /// </summary>
    public static bool OpenLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || !(uri.Scheme is "http" or "https" || IsPlainMail(uri)))
        {
            Log.Debug("Refused a link that is not http, https or a plain mailto.");
            return false;
        }

        Run.Current.Host.Platform.OpenLink(uri);
        return true;
    }

    static bool IsPlainMail(Uri link)
    {
        if (link.Scheme != Uri.UriSchemeMailto || link.UserInfo is "" || link.Host is "" || link.Fragment is not "") return false;

        var fields = link.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(field => field.Split('=')[0].ToLowerInvariant()).ToList();
        return fields.All(name => name is "subject" or "body") && fields.Distinct().Count() == fields.Count;
    }
}
