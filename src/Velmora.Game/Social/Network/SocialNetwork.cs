namespace Velmora.Game.Social.Network;

/// <summary>
/// The client of the social network: the login, graph requests, and the dialogs in which the player confirms what is
/// sent in their name. Replies come in a later step. The token travels in a header, so no address or log holds it.
/// </summary>
public sealed class SocialNetwork : Component
{
    static readonly PerRun<Session?> session = new(() => IsAvailable ? Session.Recall(Address) : null);

    /// <summary>Whether the settings name a network. Without one, no social control is shown.</summary>
    public static bool IsAvailable => Address is not "";

    public static bool IsLoggedIn => session.Value is not null;

    /// <summary>Empty while logged out.</summary>
    public static string UserId => session.Value?.UserId ?? "";

    public LoginDialog? LoginDialog { get; init; }
    public RequestDialog? RequestDialog { get; init; }
    public FeedDialog? FeedDialog { get; init; }

    /// <summary>Told false when a dialog covers the game, and true when it has gone.</summary>
    public Action<bool>? GameShown { get; set; }

    /// <summary>The network has ended the login.</summary>
    public Action? Expired { get; set; }

    static string Address => BuildSettings.Current.SocialAddress;

    /// <summary>An id as one segment of a path.</summary>
    public static string Segment(string id) => Uri.EscapeDataString(id);

    public static string AddressOf(string path) => $"{Address}/{path.TrimStart('/')}";

    public static void LogOut()
    {
        session.Value = null;
        Session.Forget();
    }

    /// <param name="permissions">Between commas.</param>
    public void LogIn(string permissions, Action done) => Ask(
        LoginDialog,
        dialog => dialog.Clear(),
        () => Download.Post(AddressOf("/login"), LoginDialog!.Form(permissions)),
        grant => Session.From(grant) is not null,
        reply =>
        {
            session.Value = Session.From(reply.Body);
            session.Value?.Remember(Address);
            done();
        });

    public void Send(AppRequest request, Action<SocialReply> done) => Ask(
        RequestDialog,
        dialog => dialog.Fill(request),
        () => Posting("/me/apprequests", request.Form),
        body => body["request"].IsPresent,
        done);

    public void Send(FeedPost post, Action<SocialReply> done) => Ask(
        FeedDialog,
        dialog => dialog.Fill(post),
        () => Posting($"/{(post.Recipient is "" ? "me" : Segment(post.Recipient))}/feed", post.Form),
        body => body["id"].IsPresent,
        done);

    public void Get(string path, Action<SocialReply> done) =>
        Graph(() => Download.Get(AddressOf(path), session.Value?.Token), done);

    public void Post(string path, Dictionary<string, string> form, Action<SocialReply> done) =>
        Graph(() => Posting(path, form), done);

    public void Delete(string path) => Graph(() => Download.Delete(AddressOf(path), session.Value?.Token), null);

    static Download Posting(string path, Dictionary<string, string> form) =>
        Download.Post(AddressOf(path), form, session.Value?.Token);

    /// <summary>Nothing is sent while logged out.</summary>
    void Graph(Func<Download> send, Action<SocialReply>? done)
    {
        if (session.Value is { } sender) StartRoutine(Await(send(), sender, done));
    }

    IEnumerator<Delay> Await(Download download, Session sender, Action<SocialReply>? done)
    {
        yield return download.Done;

        // The answer to an earlier login must not reach whoever is logged in now.
        if (session.Value != sender) yield break;

        var reply = SocialReply.Of(download);
        if (reply.IsRefused) Expire();
        else done?.Invoke(reply);
    }

    void Expire()
    {
        LogOut();
        Expired?.Invoke();
    }

    void Ask<T>(T? dialog, Action<T> fill, Func<Download> send, Func<Json, bool> isAccepted, Action<SocialReply> done)
        where T : NetworkDialog
    {
        if (dialog is not { IsOpen: false }) return;

        fill(dialog);
        GameShown?.Invoke(false);
        dialog.Open(send, isAccepted, reply =>
        {
            GameShown?.Invoke(true);
            if (reply.IsRefused) Expire();
            done(reply);
        });
    }
}
