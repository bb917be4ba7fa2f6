/*
 * Plays the friends network over HTTP. A login, or a test through BeginSession, opens a session,
 * and its token must come with every graph request. The graph's routes all pass through Answer,
 * which finds the caller by the token, prefers a canned reply, and otherwise runs the route's own
 * function. Requests between friends are kept in Inboxes, while the accounts themselves are fixed.
 * Announce must run before a remembered login or a picture address is made, because both contain
 * the network's address.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;
using Velmora.StandIn.Social;

namespace Velmora.StandIn.Services;

/// <summary>
/// The friends network, for a few sample accounts, with the connectivity probe's page and the push endpoint.
/// The graph answers only a valid token, and an account reaches only its own requests.
/// </summary>
/// <param name="password">That of every sample account.</param>
public sealed class SocialService(string password = SocialService.SamplePassword) : IService
{
    /// <summary>
    /// It has no slash at the end: Answer cuts off just this length, and the keys of Canned begin
    /// with the slash that follows.
    /// </summary>
    public const string Path = "/social";
    public const string ProbePath = "/probe";
    public const string PushPath = "/push";
    public const string SamplePassword = "cupcake";

    /// <summary>The most sessions open at once; a new one ends the oldest.</summary>
    public const int MostSessions = 1000;

    readonly ConcurrentDictionary<string, Account> sessions = new();
    /// <summary>
    /// The tokens in the order they were given out, which the dictionary doesn't keep; it tells
    /// which session to end first.
    /// </summary>
    readonly ConcurrentQueue<string> opened = new();
    string address = "";

    public Inboxes Inboxes { get; } = new();

    /// <summary>The tokens given out and still valid.</summary>
    public ICollection<string> Tokens => sessions.Keys;

    /// <summary>Answers to give in place of the graph's own, by path below <see cref="Path"/>.</summary>
    public ConcurrentDictionary<string, string> Canned { get; } = new();

    /// <returns>The session's token.</returns>
    public string BeginSession(Account account)
    {
        var token = RandomNumberGenerator.GetHexString(32);
        // Stored before it is queued. The other way round, another thread could take the token off
        // the queue before it was in the dictionary, and the session would then escape the limit.
        sessions[token] = account;
        opened.Enqueue(token);
        while (sessions.Count > MostSessions && opened.TryDequeue(out var oldest)) sessions.TryRemove(oldest, out _);
        return token;
    }

    /// <summary>The file of a login that a game remembers from an earlier run, made here.</summary>
    public byte[] RememberedLogin(Account account)
    {
        // Making the login opens a real session, so the token in the file is valid until that
        // session ends.
        var login = new { network = address, user_id = account.Id, access_token = BeginSession(account) };
        return JsonSerializer.SerializeToUtf8Bytes(login);
    }

    public void EndAllSessions()
    {
        sessions.Clear();
        opened.Clear();
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(ProbePath, () => Results.Text("ok"));
        routes.MapGet(PushPath, () => Results.Text("ok"));

        var network = routes.MapGroup(Path);
        network.MapPost("/login", LogIn);
        network.MapGet("/page/{id}", () => Results.Text("The maker's page on the friends network."));
        // The constraint keeps out negative numbers, which would give Faces.Draw a negative index.
        // The route asks for no token, since the address in a picture's answer carries none.
        network.MapGet("/pictures/{number:int:min(0)}.bmp", (int number) => Results.Bytes(Faces.Draw(number), "image/bmp"));

        Graph("GET", "/v2.0/me", (me, _) => Profile(me));
        Graph("GET", "/app/scores", (_, _) => Scores());
        Graph("GET", "/me/apprequests", (me, _) => Inbox(me));
        Graph("POST", "/me/apprequests", SendRequest);
        Graph("DELETE", "/{id}", (me, request) => Inboxes.Delete(me, Id(request)) ? new { success = true } : null);
        Graph("GET", "/{id}", (me, request) => Subject(me, request) is { } user ? Brief(user) : null);
        Graph("GET", "/{id}/picture", (me, request) => Subject(me, request) is { } user ? Picture(user) : null);
        Graph("POST", "/{id}/feed", (me, request) => Subject(me, request) is { } user ? new { id = $"{user.Id}_post" } : null);
        // These are accepted and forgotten: a posted score doesn't change what the scores route
        // returns.
        foreach (var unkept in new[] { "/{id}/likes", "/me/scores", "/me/game:smash" })
            Graph("POST", unkept, (_, _) => new { success = true });

        // Registers a graph route behind the token check. A function that returns null makes the
        // answer "not found".
        void Graph(string method, string pattern, Func<Account, HttpRequest, object?> answer) =>
            network.MapMethods(pattern, [method], (HttpRequest request) => Answer(request, answer));
    }

    public void Announce(StandInHost host)
    {
        host.Settings["socialAddress"] = address = host.AddressOf(Path);
        host.Settings["probeAddress"] = host.AddressOf(ProbePath);
        host.Settings["pushAddress"] = host.AddressOf(PushPath);
        host.Settings["shortLinkAddress"] = host.AddressOf($"{Path}/page");
        host.Settings["shareLink"] = host.AddressOf($"{Path}/page/game");
        (host.Settings["socialAppId"], host.Settings["socialPageId"], host.Settings["lifeObjectId"]) = ("game", "maker", "life");
    }

    static string Id(HttpRequest request) => $"{request.RouteValues["id"]}";

    /// <summary>
    /// Resolves "me" to the caller and any other id to a sample account, or to null if there is
    /// none.
    /// </summary>
    static Account? Subject(Account me, HttpRequest request) => Id(request) is "me" ? me : Account.WithId(Id(request));

    static object Brief(Account user) => new { id = user.Id, name = user.Name };

    static object Scores() => new
    {
        data = Account.Samples.Where(user => user.Score.HasValue).Select(user => new { score = user.Score, user = Brief(user) }),
    };

    /// <summary>The host has read any form by now, to record it.</summary>
    static string? Field(HttpRequest request, string name) => request.HasFormContentType ? request.Form[name].ToString() : null;

    /// <summary>
    /// Without a form both fields are null, no account matches, and the login is refused. The name
    /// ignores case, but the password must match exactly.
    /// </summary>
    IResult LogIn(HttpRequest request) =>
        Account.Named(Field(request, "name")) is { } account && Field(request, "password") == password
            ? Results.Json(new { user_id = account.Id, access_token = BeginSession(account) })
            : Results.Unauthorized();

    /// <param name="answer">Gives null for what does not exist, or is not the caller's.</param>
    IResult Answer(HttpRequest request, Func<Account, HttpRequest, object?> answer)
    {
        var authorization = request.Headers.Authorization.ToString().Split(' ');
        // The header must be exactly two parts with one space between them, and the token must
        // belong to an open session.
        if (authorization is not ["Bearer", var token] || !sessions.TryGetValue(token, out var me)) return Results.Unauthorized();
        // The key is the path alone, so a canned "/me/apprequests" replaces the answers to GET and
        // POST alike. It is looked up before the route's function runs, so it can also answer for
        // ids that no sample account has.
        if (Canned.TryGetValue(request.Path.Value![Path.Length..], out var canned))
            return Results.Content(canned, "application/json");

        return answer(me, request) is { } body ? Results.Json(body) : Results.NotFound();
    }

    /// <summary>
    /// The face's number is the account's position among the samples: account 103 gets
    /// "/pictures/2.bmp".
    /// </summary>
    object Picture(Account user) => new { data = new { url = $"{address}/pictures/{Account.Samples.IndexOf(user)}.bmp" } };

    object Profile(Account me)
    {
        return new { id = me.Id, first_name = me.FirstName, friends = Friends(true), invitable_friends = Friends(false) };

        // Those with a score are friends in the game, and the others can be invited. Account 101
        // sees 4 friends and 11 to invite; account 201, without a score, sees 5 and 10.
        object Friends(bool playing) => new
        {
            data = Account.Samples
                .Where(user => user != me && user.Score.HasValue == playing)
                .Select(user => new { id = user.Id, first_name = user.FirstName, picture = Picture(user) }),
        };
    }

    /// <summary>
    /// The owner's id is added because the copies of one request share an id: request 5001 is
    /// "5001_101" to account 101.
    /// </summary>
    object Inbox(Account me) => new
    {
        data = Inboxes.Of(me)
            .Select(letter => new { id = $"{letter.Id}_{me.Id}", message = letter.Message, from = Brief(letter.Sender) }),
    };

    object? SendRequest(Account me, HttpRequest request)
    {
        // Unknown ids and the sender's own are dropped. From account 101, "102,101,999" reaches
        // only 102; if nobody is left, nothing is sent and the caller gets "not found".
        var recipients = (Field(request, "to") ?? "").Split(',')
            .Select(Account.WithId).OfType<Account>().Where(user => user != me).ToList();
        if (recipients is []) return null;

        var id = Inboxes.Send(me, Field(request, "message") ?? "", recipients);
        return new { request = id, to = recipients.Select(user => user.Id) };
    }
}
