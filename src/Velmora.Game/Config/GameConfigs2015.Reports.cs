/*
 * Sends two reports to the server, the promotion that brought the player and a subscriber's
 * address, each as a routine whose callback learns whether it arrived. A referrer is stored before
 * it is sent, so a failed report can be repeated from storage, and "yes" replaces it after one
 * arrives.
 */
using Velmora.Game.Config.Native;

namespace Velmora.Game.Config;

public sealed partial class GameConfigs2015
{
    internal const string ReferrerKey = "sentref";
    const string ReferrerSent = "yes";

    bool processingRef;

    /// <summary>Reports which promotion brought the player, at each call until one report has arrived.</summary>
    public void myreferrer(string referrer)
    {
        if (processingRef) return;

        processingRef = true;
        var stored = Preferences.GetString(ReferrerKey, "no");
        if (stored == ReferrerSent) return;

        // With nothing stored, the default "no" is too short for the second branch, so it is never
        // reported as a referrer.
        if (referrer.Length > 2) ReportReferrer(referrer);
        else if (stored.Length >= 4) ReportReferrer(stored);
    }

    /// <summary>Reports a subscriber's address.</summary>
    /// <param name="done">Is told whether the report arrived.</param>
    public void OnEmail(string address, Action<bool>? done = null)
    {
        if (address == NativeSide.NoEmail || gameConfigs.mee is not { } config)
        {
            done?.Invoke(false);
            return;
        }

        var sent = address.Contains(".xml", StringComparison.Ordinal) ? address.Split('.')[0] : address;
        StartRoutine(Reports.Email(sent, config.gameXML_ID, done));
    }

    void ReportReferrer(string referrer)
    {
        Preferences.SetString(ReferrerKey, referrer);
        var parts = referrer.Split('_');
        (string, string)[] query = [("download_from", parts[0]), ("download_to", gameConfigs.gamePackageID)];
        // "spring_banner_7" gives download_from "spring" and d_type "banner"; without an
        // underscore, d_type is left out.
        if (parts is [_, var kind, ..]) query = [.. query, ("d_type", kind)];

        StartRoutine(Reports.Count("download.php", query, "dremotm Error at referrer to server..", arrived =>
        {
            processingRef = false;
            if (arrived) Preferences.SetString(ReferrerKey, ReferrerSent);
        }));
    }
}
