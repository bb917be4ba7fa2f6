using Velmora.Game.Config.Native;

namespace Velmora.Game.Config;

/// <summary>The plain requests that tell the maker's servers of installs, clicks, referrers and subscribers.</summary>
static class Reports
{
    /// <param name="failure">Goes before the error in the log.</param>
    /// <param name="done">Is told whether the report arrived.</param>
    public static IEnumerator<Delay> Count(string script, (string, string)[] query, string failure, Action<bool>? done = null) =>
        Send(BuildSettings.Current.CountingAddress, $"gamedownload/{script}?{Links.Query(query)}", failure, done);

    public static IEnumerator<Delay> Email(string address, int game, Action<bool>? done) => Send(
        BuildSettings.Current.EmailAddress,
        $"apps/zelvo_emailid.php?{Links.Query(("emailid", address), ("gameno", $"{game}"))}",
        "The e-mail report failed: ",
        done);

    static IEnumerator<Delay> Send(string server, string request, string failure, Action<bool>? done)
    {
        var download = Download.Get(server is "" ? null : server + request);
        yield return download.Done;

        if (download.Error is { } error) Log.Debug(failure + error);
        done?.Invoke(download.Error is null);
    }
}
