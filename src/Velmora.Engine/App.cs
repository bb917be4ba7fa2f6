namespace Velmora.Engine;

/// <summary>What the game may ask of the system it runs on.</summary>
public static class App
{
    /// <summary>The files in the player's data folder.</summary>
    public static IFiles Files => Run.Current.Host.Files;

    public static string DeviceId => Run.Current.Host.Platform.DeviceId;

    public static void Quit() => Run.Current.QuitRequested = true;

    public static void CopyText(string text) => Run.Current.Host.Platform.CopyText(text);

    /// <summary>Opens a web or mail link in the system's handler. Any other kind of link is refused.</summary>
    public static bool OpenLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Debug("Refused a link that is not http, https or mailto.");
            return false;
        }

        Run.Current.Host.Platform.OpenLink(uri);
        return true;
    }
}
