namespace Velmora.Game.Config.Native;

/// <summary>What a phone's system does for the game, as a desktop can do it. Toasts are <see cref="Toast"/>'s.</summary>
public static class NativeSide
{
    /// <summary>Stands for the player's e-mail address when there is none.</summary>
    public const string NoEmail = "no";

    static readonly PerRun<(string AdvertId, string GameName)> ids = new(() => ("", ""));
    static readonly PerRun<INativeInterstitial?> interstitial = new();

    /// <summary>Without one, no native interstitial is ever ready.</summary>
    public static ref INativeInterstitial? Interstitial => ref interstitial.Value;

    /// <summary>The installed version, a decimal number.</summary>
    public static string VersionName => BuildSettings.Current.VersionName;

    public static string Referrer => BuildSettings.Current.InstallReferrer;

    /// <summary>A desktop has no account to ask.</summary>
    public static string PlayerEmail => NoEmail;

    public static void SetIds(string advertId, string gameName) => ids.Value = (advertId, gameName);

    public static void LoadInterstitial() => Interstitial?.Load(ids.Value.AdvertId);

    /// <summary>False when none was ready.</summary>
    public static bool ShowInterstitial() => Interstitial?.Show() ?? false;

    /// <summary>Asks the player to rate the game, if there is a store to do it in.</summary>
    public static void SHOWRATING(string message)
    {
        if (Links.HasStore) RatingPrompt.Existing?.Open($"Rate {ids.Value.GameName}", message);
    }

    /// <summary>Whichever messenger was meant, the text goes to the clipboard.</summary>
    /// <param name="next">What the toast asks the player to do with it, when that is more than to paste it.</param>
    public static void Share(string text, string? next = null)
    {
        App.CopyText(text);
        Toast.Show($"Copied! {next ?? "Paste it into a message."}");
    }

    /// <summary>
    /// Opens a mail in the player's mail program, with as much of the text as a link carries. False, and the player told,
    /// when none opened.
    /// </summary>
    public static bool SendMail(string subject, string text, string recipient) =>
        Links.Open(Links.Mail(recipient, subject, text));

    public static bool IsInstalled(string packageId) =>
        packageId is not ""
        && BuildSettings.Current.InstalledGames.Split(',', StringSplitOptions.TrimEntries).Contains(packageId);
}
